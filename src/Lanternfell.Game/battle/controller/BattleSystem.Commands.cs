/*
 * Builds the heroine's battle menus and turns the word sent by a menu button into an action. DoAct
 * either opens a sub-menu, starts an attack, casts a magic slot or passes the word to UseSkill,
 * which looks it up in the skill tables; refused commands bring a menu back. The main menu is made
 * once and reopened, while sub-menus are made afresh, and nowActPanel follows whichever is
 * current. Menus built by MakeMenu are also kept in battlePanels, which ClearStage empties at the
 * end of the battle.
 */
namespace Lanternfell.Game;

// The heroine's menus, and what each of their words does.
public sealed partial class BattleSystem
{
    /// <summary>
    /// May hold menus that are already destroyed, since sub-menus are not taken out of it when they
    /// close.
    /// </summary>
    readonly List<SceneObject?> battlePanels = [];

    /// <summary>Her main menu, kept for the whole battle.</summary>
    public SceneObject? actPanel { get; private set; }

    /// <summary>The main menu or the sub-menu that is shown.</summary>
    public SceneObject? nowActPanel { get; private set; }

    /// <summary>
    /// Gold style wins over gold power mode, which wins over the normal list. ShowActPanel reads
    /// this only when it makes the menu, so a change of mode shows after DestroyActPanel, not on a
    /// mere reopening.
    /// </summary>
    List<string> MainCommands =>
        player.nowStyle == Player.GoldStyle ? stats.myActList_gold
        : Skills.goldPowerMode ? stats.goldPowerAttackList
        : stats.myActList;

    public void ShowActPanel()
    {
        // Timers and refusals call this without checking the state of the battle, so the guard
        // sits here: no menu outside a battle, after Halt, in chaningMode or under an info window.
        if (!battleStart || Halted || Skills.chaningMode || ui.nowPanel.IfAlive()?.Name.Contains("infoWindow") == true)
            return;
        targettingBattleStats = null;
        if (!actPanel.Exists())
        {
            actPanel = MakeMenu(ActPanel.MainMenu, MainCommands, popUp: false, "normal");
            return;
        }
        // Only a sub-menu is destroyed; the main menu must survive to be reopened below.
        if (nowActPanel != actPanel)
            nowActPanel.Destroy();
        nowActPanel = actPanel;
        actPanel.Need<ActPanel>().Open();
    }

    public void HideActPanel() => actPanel.IfAlive()?.Send("Hide");

    public void DestroyActPanel()
    {
        // Both properties may hold the same object or null. Clearing them makes the next
        // ShowActPanel build a new menu from MainCommands.
        actPanel.Destroy();
        nowActPanel.Destroy();
        actPanel = nowActPanel = null;
    }

    public void ShowAttackPanel() => ShowSubMenu("attackPanel", stats.attackList, Texts.AttackMenu);

    public void ShowNailPanel() => ShowSubMenu("nailPanel", stats.nailList, Texts.NailMenu);

    public void ShowMagicPanel() => ShowSubMenu("magicPanel", dataSet.mediaList, Texts.MagicMenu, "magic");

    public void ShowDefencePanel() => ShowSubMenu("defencePanel", stats.defencekList, Texts.DefenceMenu);

    /// <summary>The menu of a guest whom the player commands.</summary>
    public void ShowFreeActPanel(List<string> lists) => ShowSubMenu("merienaPanel", lists, title: null);

    public void ShowItemPanel() => ui.MakePanel("itemPanel", 3, true);

    /// <summary>Carries out the word that a menu button sends.</summary>
    public void DoAct(string s)
    {
        switch (s)
        {
            case "attack":
                ShowAttackPanel();
                break;
            // Stands before the noMagic case, so when both locks are on, "summon" gets the message
            // about summons.
            case "summon" when lockSummon:
                RefuseCommand(Texts.SummonsLocked);
                break;
            case "nail" or "magic" or "summon" when noMagic:
                RefuseCommand(Texts.MagicSealed);
                break;
            case "nail":
                ShowNailPanel();
                break;
            case "magic":
                ShowMagicPanel();
                break;
            case "summon":
                ShowSummonPanel();
                break;
            case "item":
                ShowItemPanel();
                break;
            // The same word has two meanings. From another menu it opens the defence list; inside
            // that list, or when the list is empty, it falls through to UseSkill and runs
            // Skills.Defence.
            case "defence" when stats.defencekList.Count > 0 && nowActPanel?.Name != "defencePanel":
                ShowDefencePanel();
                break;
            case "normalAttack" or "doubleAttack" or "speedAttack" or "verticalAttack" or "skyAttack":
            case "goldAttack" or "nukeCollabo":
                PlayerAttack(s);
                break;
            case "magic_0" or "magic_1" or "magic_2":
                // The digit after the underscore is the index into mediaList, so "magic_2" casts
                // slot 2.
                CastSlot(s.After('_').ToInt());
                break;
            default:
                UseSkill(s);
                break;
        }
    }

    /// <summary>
    /// Looks the word up in all four tables; a word that none of them knows does nothing. "nail_1"
    /// raises battleTurnCount but leaves acting alone, "defence" sets acting only, and "goldenEye"
    /// does both.
    /// </summary>
    void UseSkill(string word)
    {
        var (nail, weapon) = (NailSkill(word), GoldenWeapon(word));
        var action = weapon ?? HeroineSkill(word) ?? GuestSkill(word);
        if ((nail ?? weapon) is not null)
            battleTurnCount++;
        // Set before the action is invoked, so the action already finds acting true.
        acting |= action is not null;
        (nail ?? action)?.Invoke();
    }

    Action? NailSkill(string word) =>
        word switch
        {
            "nail_1" => Skills.Nail_1,
            "nail_2" => Skills.Nail_2,
            "nail_3" => Skills.Nail_3,
            "nail_4" => Skills.Nail_4,
            "nail_5" => Skills.Nail_5,
            "nail_6" => Skills.Nail_6,
            _ => null,
        };

    Action? GoldenWeapon(string word) =>
        word switch
        {
            "goldenSpear" => Skills.GoldenSpear,
            "goldenSword" => Skills.GoldenSword,
            "goldenShield" => Skills.GoldenShield,
            "goldenEye" => Skills.GoldenEye,
            _ => null,
        };

    Action? HeroineSkill(string word) =>
        word switch
        {
            "defence" => Skills.Defence,
            "goldMagic" => Skills.GoldMagic,
            "gatherPower" => () => Skills.Act("gatheringPower"),
            "recoverMP_1" => () => Skills.Meditation(1, 0.4f),
            "recoverMP_2" => () => Skills.Meditation(2, 1),
            _ => null,
        };

    Action? GuestSkill(string word)
    {
        var move = word switch
        {
            "normalMagic" or "fireCircle7" or "iceCircle5" or "akar" or "zozHealHP" or "zozHealMP" => word,
            "vazavivHeal" => "heal_player",
            "vazavivFire_gather" => "fireMagic2",
            "vazavivFire_shoot" => "fireMagic3",
            _ => null,
        };
        // Acting is read when the action runs, not when the word is looked up; with nobody acting,
        // nothing is sent.
        return move is null ? null : () => Acting?.Owner.Send(nameof(BattleBehaviour.Act), move);
    }

    /// <summary>
    /// The checks run in order, and the first that holds decides the outcome. The meteor skips
    /// Skills.Magic, so its MP is checked here, and a shortage returns to the magic menu rather
    /// than the main one. The slot must exist in mediaList.
    /// </summary>
    void CastSlot(int slot)
    {
        var medium = dataSet.mediaList[slot];
        if (Skills.CheckMagicSummonAndEnemy(medium))
            RefuseAtOnce(Texts.SummonIsTheEnemy, 1.5f);
        else if (Skills.CheckMagicSummon(medium))
            RefuseAtOnce(Texts.SummonAlreadyCharging, 1.5f);
        else if (medium != Media.Meteor)
            Skills.Magic(slot);
        else if (Skills.CheckBattleMP(dataSet.GetMagicSlotMP(slot)))
        {
            // The meteor needs no target.
            Skills.SetMagic(medium, slot);
            Skills.MagicStart();
        }
        else
        {
            ui.ShowInfoTextBar(Texts.NotEnoughMpForMagic, 1.4f);
            ShowMagicPanel();
        }
    }

    /// <summary>
    /// The menu comes back after half a second, while the message is still up; RefuseAtOnce brings
    /// it back immediately.
    /// </summary>
    void RefuseCommand(int text)
    {
        ui.ShowInfoTextBar(text, 2);
        After(0.5f, ShowActPanel);
    }

    void RefuseAtOnce(int text, float seconds)
    {
        ui.ShowInfoTextBar(text, seconds);
        ShowActPanel();
    }

    /// <summary>
    /// The title's path starts with ActPanel.MainMenu even though the menu has been renamed,
    /// because each sub-menu is built from the main menu's template. A null title leaves the line
    /// blank.
    /// </summary>
    void ShowSubMenu(string name, IReadOnlyList<string> words, int? title, string type = "normal") =>
        MakeMenu(name, words, popUp: true, type)
            .Child<TextPanel_subTitle>(ActPanel.MainMenu + "_sub/textPanel")
            .SetText(title is { } text ? dataSet.GetInfoText(text) : "", dataSet);

    SceneObject MakeMenu(string name, IReadOnlyList<string> words, bool popUp, string type)
    {
        var menu = nowActPanel = ui.MakePanel(ActPanel.MainMenu, 3, false);
        // DoAct compares this name to tell whether the defence menu is already open.
        menu.Name = name;
        menu.Need<ActPanel>().SetList(dataSet, words, popUp, type);
        battlePanels.Add(menu);
        return menu;
    }
}
