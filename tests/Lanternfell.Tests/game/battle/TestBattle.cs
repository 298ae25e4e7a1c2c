using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>A battle that a script has just started, with everything unlocked and 20000 HP and MP.</summary>
public class TestBattle : TestGame
{
    /// <param name="enemies">Ids joined by ",", as for "./tool start --battle".</param>
    /// <param name="party">Companions and guests who fight from the start, joined by ",".</param>
    /// <param name="prepare">Changes the game, or the event point, before the battle starts.</param>
    public TestBattle(
        string enemies = "gateKeeper_rock",
        string? party = null,
        Action<EventLoader>? prepare = null,
        string scene = Yard,
        Resources? content = null
    )
        : base(scene, TrialBattle.StorySwitches, content)
    {
        Battle.TurnEnded += TurnsEnded.Add;
        Pilot = World.MakeEmpty("pilot").Add<BattlePilot>();
        TrialBattle.UnlockEverything(Data);
        TrialBattle.Start(Data, enemies.Split(','), party?.Split(',') ?? [], prepare);
        WaitUntil(() => Battle.battleStart);
    }

    public BattlePilot Pilot { get; }

    /// <summary>Who had each turn that has ended, in order.</summary>
    public List<BattleStats> TurnsEnded { get; } = [];

    /// <summary>The heroine's fighter.</summary>
    public BattleStats Her => Battle.Heroine;

    /// <summary>The first enemy.</summary>
    public BattleStats Foe => Battle.battleInfo[1];

    public ActPanel WaitForMenu()
    {
        WaitUntil(() => Pilot.OpenMenu is not null, atMost: 120, "a battle menu is open");
        return Pilot.OpenMenu!;
    }

    /// <summary>Plays these by pointer (see <see cref="BattlePilot.Help"/>), and returns as the last is clicked.</summary>
    public void Choose(params string[] commands)
    {
        foreach (var command in commands)
            Pilot.Commands.Enqueue(command);
        WaitUntil(() => Pilot.Commands.Count == 0, atMost: 300, $"{string.Join(',', commands)} has been chosen");
        Tick(2);
    }

    /// <summary>Waits until one more turn has ended, and returns who had it.</summary>
    public BattleStats WaitForTurnEnd()
    {
        var before = TurnsEnded.Count;
        WaitUntil(() => TurnsEnded.Count > before, atMost: 60, "the turn has ended");
        return TurnsEnded[before];
    }

    /// <summary>Passes her turns and buys no shield until this fighter has finished a turn, and returns the HP that she lost in it.</summary>
    public long PlayTurnOf(BattleStats fighter)
    {
        var (before, hp) = (TurnsEnded.Count, Her.hp);
        WaitUntil(
            () =>
            {
                if (Battle.IsTurnOf(Her) && Pilot.Commands.Count == 0)
                    Pilot.Commands.Enqueue("pass");
                if (Pilot.DeclineButton is not null && Pilot.Commands.Count == 0)
                    Pilot.Commands.Enqueue("endure");
                if (TurnsEnded.Skip(before).Contains(fighter))
                    return true;
                hp = Battle.Acting == fighter ? hp : Her.hp;
                return false;
            },
            atMost: 300,
            $"{fighter.myID} has had a turn"
        );
        return hp - Her.hp;
    }
}
