namespace Lanternfell.Tools;

/// <summary>Plays commands with the pointer, one for each time that a battle menu is open.</summary>
public sealed class BattlePilot : GameComponent
{
    public const string Help =
        "Commands to play, joined by commas: a menu word (skyAttack, nail_2), a medium with its circles "
        + "(mediaObj_1+m#innc1fire), a companion, \"gold\" (the soul stone), \"pass\", \"wait\" (passes until "
        + "another fighter's turn begins), or \"endure\" (takes a dragon's breath unshielded)";

    /// <summary>The index in the battle list of the enemy to aim at; 0 is the first that lives, null leaves it open.</summary>
    public int? target = 0;

    /// <summary>A click takes two ticks, and its button then needs a moment.</summary>
    int pause;
    bool othersTurn;
    bool declined;

    public Queue<string> Commands { get; } = [];

    /// <summary>The menu that can be chosen from now.</summary>
    public ActPanel? OpenMenu =>
        bs.nowActPanel.IfAlive()?.Need<ActPanel>() is { AwaitsChoice: true } menu ? menu : null;

    /// <summary>The button that declines a shield, while a dragon's breath waits for her answer.</summary>
    public Box? DeclineButton => ui.nowPanel.IfAlive()?.Get<BreathPanel>()?.Owner.Search("button_no")?.Need<Box>();

    public Vector2 PointOn(BattleStats enemy) =>
        pc.mainCamera.WorldToScreen(enemy.Owner.PointToWorld(enemy.Owner.Need<VolumeCollider>().Centre)).AsVector2();

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        var othersTurnBefore = othersTurn;
        othersTurn = bs.nowTurnNum > 0 && bs.IsTurnOf(bs.Acting!);
        if (othersTurn && !othersTurnBefore && Commands.TryPeek(out var next) && next == "wait")
            Commands.Dequeue();
        if (pause-- > 0)
            return;
        if (bs.targettingMode && !bs.cm.moving && target is { } index)
            Click(PointOn(index == 0 ? bs.LivingEnemies.First() : bs.battleInfo[index]));
        else if (Commands.TryPeek(out var answer) && answer == "endure")
            Endure();
        else if (OpenMenu is { } menu && Commands.TryPeek(out var command) && Play(command, menu))
            Commands.Dequeue();
    }

    /// <summary>Takes the next step toward a command. True when that was the last.</summary>
    bool Play(string command, ActPanel menu)
    {
        if (command is "pass" or "wait")
        {
            bs.DestroyActPanel();
            bs.Acting?.EndTurn();
            return command == "pass";
        }
        if (command == "gold" && pc.fmp is { soulEffectFull: false })
        {
            bs.skill_mo?.PlusSoulStone(1);
            pause = Clock.TicksPerSecond;
            return false;
        }
        if (command == "gold")
        {
            Click(World.Need("button_soulStone").Need<Box>().Centre);
            return true;
        }
        if (command == "nukeCollabo" && !stats.attackList.Contains(command))
            stats.attackList.Add(command);
        if (dataSet.dollStats.Find(row => row.id == command) is { } companion)
        {
            menu.Hide();
            bs.SummonStart($"{companion.id},{companion.agt},{companion.att}");
            return true;
        }
        var word = ItemString.IsMedium(command) ? FillFirstSlot(command.Split('+')) : command;
        var leadsTo =
            menu.Owner.Name == ActPanel.MainMenu && ButtonFor(SubMenuOf(word, stats), menu) is { } way ? way : null;
        if ((leadsTo ?? ButtonFor(word, menu)) is not { } button)
        {
            World.Warn($"The menu \"{menu.Owner.Name}\" doesn't offer \"{word}\".");
            return true;
        }
        Click(button.Centre);
        return leadsTo is null;
    }

    /// <summary>Clicks until the question has gone: it takes no answer while it opens.</summary>
    void Endure()
    {
        if (DeclineButton is { } button)
        {
            Click(button.Centre);
            declined = true;
        }
        else if (declined)
        {
            declined = false;
            Commands.Dequeue();
        }
    }

    string FillFirstSlot(string[] rings)
    {
        dataSet.mediaList[0] = rings[0];
        dataSet.magicBufCircle_0[0] = rings.ElementAtOrDefault(1) ?? DataSet.NoMagic;
        dataSet.magicBufCircle_1[0] = rings.ElementAtOrDefault(2) ?? DataSet.NoMagic;
        return "magic_0";
    }

    public static string? SubMenuOf(string word, DataSet_Stats stats) =>
        stats.attackList.Contains(word) ? "attack"
        : stats.nailList.Contains(word) ? "nail"
        : stats.defencekList.Contains(word) ? "defence"
        : word.Before('_') == "magic" && word != "magic" ? "magic"
        : null;

    public static Box? ButtonFor(string? word, ActPanel menu) =>
        menu.buttonList.Find(button => button.Owner.Need<ButtonBasic>().stringMessage == word);

    void Click(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.Press();
        World.Input.Release();
        pause = 4;
    }
}
