using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Her menu is open before two foes of size 2 that never act, have no defence and can't be worn down. At the power rate
/// 2 she has 400 power, 300 magic, 100 defence, 120 agility, 40000 HP and MP, and a full soul gauge.
/// </summary>
public sealed class Sparring : TestBattle
{
    const long FoeHp = 10_000_000;

    /// <summary>The media's powers, fixed here so that balancing the game leaves the sums of the tests alone.</summary>
    static readonly Dictionary<string, string> MediaPowers = new()
    {
        [Media.Orb] = "120+1.6",
        [Media.Rocket] = "200+2",
        [Media.Bow] = "700+3.6",
        [Media.Meteor] = "4000+9",
        [Media.Sword] = "1400+5.5",
        [Media.Bolt] = "400+2.8",
        [Media.Flames] = "180+0.9",
        [Media.Frost] = "700+3",
        [Media.Terrenord] = "9000+18",
        [Media.Exceedrox] = "4500+11",
        [Media.Meteonix] = "4000+10",
        [Media.Sierra] = "4200+10.5",
    };

    public Sparring(bool mounted = false, int foes = 2)
        : base(
            string.Join(',', Enumerable.Repeat("gateKeeper_rock", foes)),
            mounted ? TrialBattle.Mount : null,
            SetNumbers
        )
    {
        foreach (var foe in Battle.LivingEnemies)
        {
            foe.hp = foe.maxHp = FoeHp;
            foe.agt = foe.agtSum = foe.basicDef = foe.basicDef_magic = 0;
            foe.defRate = foe.magicDefRate = 0;
            foe.typeDamageDefRate.Clear();
        }
        WaitForMenu();
        Skills.PlusSoulStone(1);
        Wait(2);
    }

    public long TargetLoss => FoeHp - Foe.hp;
    public long BystanderLoss => FoeHp - Battle.battleInfo[2].hp;

    /// <summary>Plays commands until her menu is back, and checks that they left her and the stage as they found them.</summary>
    /// <param name="turns">How many of her turns they take.</param>
    public void Play(string commands, int turns = 1)
    {
        var (place, seat, stage, before) = (Heroine.Position, Heroine.Parent, Stage(), TurnsEnded.Count);

        Choose(commands.Split(','));
        WaitUntil(() => TurnsEnded.Count >= before + turns, atMost: 90, "her turn has ended");
        WaitForMenu();
        Wait(6);

        Assert.Equal(Enumerable.Repeat(Her, turns), TurnsEnded.Skip(before));
        Assert.NotNull(Pilot.OpenMenu);
        AssertNear(place, Heroine.Position, 0.15f);
        Assert.Same(seat, Heroine.Parent);
        Assert.Equal(stage, Stage());
    }

    object Stage() =>
        new
        {
            Heroine.ActiveInScene,
            Body = Heroine.Child("body").Layer,
            Probe = Heroine.Child(DataSet.ProbeName).Layer,
            Cameras = World.Active<Camera>().Count,
            Field.mainCamera.FieldOfView,
            Field.mainCamera.Layers,
            Hud = Menu.cg.Alpha,
            Fog = (
                World.Atmosphere.Fog,
                World.Atmosphere.FogColour,
                World.Atmosphere.FogStart,
                World.Atmosphere.FogEnd
            ),
            World.Clock.Scale,
        };

    static void SetNumbers(EventLoader point)
    {
        var stats = point.stats;
        (stats.power, stats.sp, stats.def, stats.agt) = (200, 150, 50, 100);
        (stats.powerRate_origin, stats.powerOK, stats.defRateByDress) = (2, true, 1);
        stats.SetPowerRate();
        for (var stat = 0; stat < Stat.Count; stat++)
            (stats.effectByDress[stat], stats.effectByWeapon[stat], stats.effectByWeapon_int[stat]) = (1, 1, 0);
        stats.goldPowerAttackList.AddRange(["goldAttack", "goldMagic"]);
        foreach (var row in point.dataSet.magicStats)
            row.power = MediaPowers.GetValueOrDefault(row.ID, row.power);
    }
}
