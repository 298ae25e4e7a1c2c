namespace Lanternfell.Tests;

/// <summary>
/// A companion, summoned from its card, against a <see cref="Sparring"/>'s two foes. The heroine only passes; she has
/// 400 power and 300 magic.
/// </summary>
public sealed class Alliance
{
    // Vazaviv's two fire commands.
    public const string Stoke = "vazavivFire_gather";
    public const string Serve = "vazavivFire_shoot";

    const string NoCommand = "-";

    /// <param name="row">How far out of reach the first foe is.</param>
    /// <param name="storySwitch">A switch to turn on first, or 0.</param>
    public Alliance(string id, int row = 0, int storySwitch = 0, int foes = 2)
    {
        Game = new Sparring(foes: foes);
        Game.Data.switchList[storySwitch] = storySwitch > 0;
        Game.Foe.cb.battlePosition = row;
        Game.Choose(id);
        Game.WaitForTurnEnd();
        Friend = Game.Battle.battleInfo.Single(fighter => fighter.myID == id);
    }

    public Sparring Game { get; }
    public BattleStats Friend { get; }

    /// <summary>The HP that the first foe loses in each of the companion's next turns, which end where they began.</summary>
    public int[] Play(int turns) => [.. Enumerable.Range(0, turns).Select(_ => PlayTurn(NoCommand))];

    /// <summary>The same for a guest's turns: each word is the command to choose, or "-" where none is asked for.</summary>
    public int[] Command(string turns) => [.. turns.Split(' ').Select(PlayTurn)];

    int PlayTurn(string command)
    {
        var (place, before) = (Friend.Owner.Position, Game.TargetLoss);
        if (command != NoCommand)
        {
            Game.WaitForMenu();
            while (!Game.Battle.IsTurnOf(Friend))
            {
                Game.Choose("pass");
                Game.WaitForMenu();
            }
            Game.Choose(command);
        }
        Game.PlayTurnOf(Friend);
        AssertNear(place, Friend.Owner.Position, 0.2f);
        Game.Log.FailOnProblems();
        return (int)(Game.TargetLoss - before);
    }
}
