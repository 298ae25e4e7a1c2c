namespace Lanternfell.Tools;

public sealed partial class Autoplayer
{
    /// <summary>
    /// What she would like to do this turn, best first: menu words such as "nail_2" and "magic_0", items, and "gold" for the
    /// ember stone. The first that the menus offer is played.
    /// </summary>
    public Func<BattleSystem, IEnumerable<string>> Tactics { get; set; } = PlainBlows;

    /// <summary>What a summons costs at most.</summary>
    const int SummonCost = 100;

    BattleSystem Battle => Game.bs;

    public static IEnumerable<string> PlainBlows(BattleSystem battle) =>
        ["goldenSword", battle.LivingEnemies.All(foe => foe.CheckBattlePosition(0)) ? "normalAttack" : "skyAttack"];

    readonly HashSet<string> refusedSummons = [];

    bool Fight()
    {
        if (!Battle.battleStart)
            refusedSummons.Clear();
        if (!Battle.battleStart || Ui.nowPanel.Exists())
            return false;
        if (Battle.targettingMode)
            return Aim();
        return Battle.nowActPanel.IfAlive()?.Need<ActPanel>() is { AwaitsChoice: true } menu
            && Tactics(Battle).Any(word => StepToward(word, menu));
    }

    bool StepToward(string word, ActPanel menu)
    {
        if (word == "gold")
            return Game.pc.fmp is { soulEffectFull: true }
                && Battle.skill_mo is { goldPowerMode: false }
                && TryClick(world.Find("button_soulStone"));
        if (Game.GetItemCount(word) > 0)
            return TakeItem(word, menu);
        if (Game.underlingList.Contains(word))
            return Summon(word, menu);
        var subMenu = menu.Owner.Name == ActPanel.MainMenu ? BattlePilot.SubMenuOf(word, Game.stats) : null;
        return TryClick(
            (BattlePilot.ButtonFor(subMenu, menu) ?? BattlePilot.ButtonFor(word, menu))?.Owner,
            ReadingTime
        );
    }

    bool TakeItem(string id, ActPanel menu)
    {
        if (!TryClick(BattlePilot.ButtonFor("item", menu)?.Owner, ReadingTime))
            return false;
        UseItem(id);
        return true;
    }

    /// <summary>Calls a companion from the summon list, unless the battle forbids it, she is there already, or the card
    /// has refused her once in this battle (for want of MP, say): then the card and the list are put away.</summary>
    bool Summon(string companion, ActPanel menu)
    {
        if (Battle is { noMagic: true } or { lockSummon: true } || refusedSummons.Contains(companion))
            return false;
        if (Battle.summonList.Exists(called => called.Exists() && called.Name == companion))
            return false;
        if (Game.stats.GetNowMP() < SummonCost)
            return false;
        if (!TryClick(BattlePilot.ButtonFor("summon", menu)?.Owner, ReadingTime))
            return false;
        ScrollIntoView("button_" + BattleSystem.BaseForm(companion));
        Click("button_" + BattleSystem.BaseForm(companion));
        Click("teamInfoPanel_sub/button_summon");
        if (Ui.nowPanel.IfAlive()?.Get<TeamInfoPanel>() is null)
            return true;
        refusedSummons.Add(companion);
        Click("teamInfoPanel_sub/button_close");
        Click("listPanel_hor_scroll_sub/button_close");
        return true;
    }

    /// <summary>A long list of companions runs off the card: turns the wheel over it until the card shows her.</summary>
    void ScrollIntoView(string button)
    {
        WaitUntil(() => world.Find(button) is not null, $"the list holds \"{button}\"");
        var target = world.Find(button)!;
        if (ScrollViewAbove(target) is not { Content.Owner.Parent: { } shown })
            return;
        var viewport = shown.Need<Box>();
        for (var turns = 0; Pointing.PointToClick(target) is null && turns < MostWheelTurns; turns++)
        {
            world.Input.MovePointer(Middle(viewport));
            world.Input.TurnWheel(Middle(target.Need<Box>()).X > Middle(viewport).X ? -1 : 1);
            Wait(0.2f);
        }
    }

    const int MostWheelTurns = 40;

    static ScrollView? ScrollViewAbove(SceneObject item)
    {
        for (var up = item.Parent; up is not null; up = up.Parent)
            if (up.Get<ScrollView>() is { } view)
                return view;
        return null;
    }

    static Vector2 Middle(Box box) => Vector2.Transform(box.Area.At(new(0.5f, 0.5f)), box.ToScreen);

    /// <summary>The weakest enemy that a press can reach.</summary>
    bool Aim()
    {
        var camera = Game.pc.mainCamera;
        var points =
            from foe in Battle.LivingEnemies
            orderby foe.hp
            let point = camera
                .WorldToScreen(foe.Owner.PointToWorld(foe.Owner.Need<VolumeCollider>().Centre))
                .AsVector2()
            where world.Physics.Raycast(camera.RayThrough(point), camera.Far, Layers.Of(Layer.Body))?.Owner == foe.Owner
            select (Vector2?)point;
        if (Battle.cm.moving || points.FirstOrDefault() is not { } target)
            return false;
        Wait(ReadingTime);
        ClickAt(target);
        return true;
    }
}
