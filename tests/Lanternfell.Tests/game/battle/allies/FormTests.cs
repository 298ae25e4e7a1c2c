namespace Lanternfell.Tests;

/// <summary>
/// Every form of the companions and guests, through its whole cycle. Beside the heroine they face one foe of size 2,
/// which a spreading blast hits twice at 65%; see <see cref="Sparring"/> and <see cref="Duel"/> for the numbers.
/// </summary>
public sealed class FormTests
{
    const string Stoke = Alliance.Stoke;
    const string Serve = Alliance.Serve;

    public static TheoryData<Form> Forms =>
        [
            new Ally("Rodoz", [800, 800, 800]),
            new Ally("Rodoz2", [800, 1600, 800], Switches.RodozMetBlueFlower),
            new Ally("Rodoz2", [800, 800, 1600, 800], Switches.RodozMetBlueFlower, Row: 2),
            new Foe("Rodoz", [1000, 1000]),
            new Ally("Zarav", [1380, 1380]),
            new Ally("Zarav2", [2070, 2070], Switches.ZaravStronger, Row: 1),
            new Ally("Dozivorir", [2210, 2210, 2210]),
            new Ally("Dozivorir2", [2210, 2210, 4420, 2210], Switches.DozivorirStronger, Row: 2),
            new Foe("Dozivorir", [1000]),
            new Ally("Derada", [21200]),
            new Ally("Derada2", [21200, 21200, 21200, 21200, 63600, 63600, 21200], Switches.DeradaMetCrown),
            new Foe(
                "Derada",
                [0, 4000, 0, 4000, 0, 4000, 0, 4000, 0, 4000, 0, 4000],
                Switches.DeradaMetCrown,
                Roams: true
            ),
            new Ally("Zovo", [940], Blows: (1, 3)),
            new Ally("Zovo2", [940], Switches.ZovoMetCrox, Blows: (2, 6)),
            new Ally("Zeze", [61800, 61800, 55898, 61800], Row: 3),
            new Foe("Zeze", [1000, 1000, 1000]),
            new Ally("Rizav", [600, 0, 1200, 1200, 0, 1800, 1800, 0, 2400, 2400, 2400], Row: 3),
            new Ally("Rizav2", [3120, 600, 0, 1200, 0, 3120], Switches.RizavMetBlackDragon),
            new Foe("Rizav", [1000, 0, 1250, 1250, 0, 1562], Switches.RizavMetBlackDragon),
            new Ally("Zaze", [1800, 1800], Row: 3),
            new Ally("Zaze2", [4500, 1800, 1800, 1800, 4500, 4500], Switches.ZazeStronger),
            new Foe("Zaze", [0, 75600, 75600, 75600], Switches.ZazeStronger),
            new Ally("Vazaviv", [0, 13_000, 0], Commands: $"{Stoke} {Serve} vazavivHeal"),
            new Ally("Vazaviv", [0, 0, 32_000], Commands: $"{Stoke} {Stoke} {Serve}"),
            new Ally("Vazaviv", [0, 0, 0, 0, 148_000, 0], Commands: $"{Stoke} {Stoke} {Stoke} {Stoke} - {Stoke}"),
            new Foe("Vazaviv", [700, 700, 0, 1680], Burns: true),
            new Ally("Zoz", [0, 0, 0], Commands: "zozHealHP zozHealMP -"),
            new Ally("Dovaduz", [900, 900, 900, 900, 900, 3300, 900]),
            new Foe("Dovaduz", [900, 900, 900, 900, 900, 3300]),
            new Foe("superDovaduz", [7 * 175, 7 * 175, 7 * 175, 0, 2100, 7 * 175], Burns: true),
            new Ally("Veva", [900, 4 * 900, 20 * 900], Commands: "normalMagic iceCircle5 akar"),
            new Foe("Veva", [4 * 700, 3500, 3500, 3500]),
            new Ally("Verezevi", [1200, 4 * 1200, 16 * 1200], Commands: "normalMagic fireCircle7 akar"),
            new Ally("VerezeviSuper", [40_000], Commands: "normalMagic"),
            new Foe("Verezevi", [700, 700], Level: 0, Burns: true),
            new Foe("Verezevi", [700, 5 * 280, 700], Level: 1, Burns: true),
            new Foe("Verezevi", [700, 5 * 280, 700], Level: 2, Burns: true),
            new Foe("VerezeviSuper", [700]),
        ];

    /// <summary>A turn that never ends times out, and one that ends twice leaves a problem in the log.</summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void EachTurnDealsWhatItsMoveIsWorthAndEndsOnce(Form form) => form.Play();

    /// <param name="Losses">The HP that its opponent loses in each of its turns.</param>
    /// <param name="Switch">A story switch to turn on, or 0.</param>
    public abstract record Form(string Id, int[] Losses, int Switch)
    {
        public abstract void Play();
    }

    /// <param name="Commands">What the player chooses for a guest; see <see cref="Alliance.Command"/>.</param>
    /// <param name="Blows">The fewest and the most times that a turn deals its loss, where chance decides.</param>
    sealed record Ally(
        string Id,
        int[] Losses,
        int Switch = 0,
        int Row = 0,
        string? Commands = null,
        (int Fewest, int Most)? Blows = null
    ) : Form(Id, Losses, Switch)
    {
        public override void Play()
        {
            var alliance = new Alliance(Id, Row, Switch, foes: 1);
            alliance.Friend.Owner.Add<Duel.Douser>();
            if (Blows is var (fewest, most))
                Assert.Equal(
                    Enumerable.Range(fewest, most - fewest + 1).Select(blows => blows * Losses[0]),
                    alliance.Play(24).Distinct().Order()
                );
            else
                Assert.Equal(Losses, Commands is null ? alliance.Play(Losses.Length) : alliance.Command(Commands));
        }
    }

    /// <param name="Roams">It need not end its turns where it began.</param>
    sealed record Foe(
        string Id,
        int[] Losses,
        int Switch = 0,
        int? Level = null,
        bool Burns = false,
        bool Roams = false
    ) : Form(Id, Losses, Switch)
    {
        public override void Play()
        {
            var duel = new Duel(Id, prepare: Prepare);
            Assert.Equal(
                Losses,
                Roams ? [.. Losses.Select(_ => (int)duel.PlayTurnOf(duel.Foe))] : duel.Play(Losses.Length)
            );
            Assert.Equal(Burns, duel.Her.damagePaneltyCountByFire > 0);
            duel.Win();
        }

        void Prepare(EventLoader point)
        {
            point.Owner.Add<Duel.Douser>();
            point.dataSet.switchList[Switch] = Switch > 0;
            (point.stats.sp, point.stats.effectByWeapon_int[Stat.Sp]) = (150, 0);
            if (Level is { } level)
                point.basicObj!.Need<SeasonMage>().level = level;
        }
    }
}
