namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>What a companion's id ends in once they have grown stronger.</summary>
    public const string StrongerForm = "2";

    public List<string> underlingList = [];
    public List<string> noUnderlingList = [];
    public List<string> underlingList_notAble = [];

    /// <summary>The companions who are away on an errand of the story.</summary>
    public List<string> dispatchList_special = [];

    /// <summary>A companion joins or grows stronger. The script goes on when their card is closed.</summary>
    public void AddTeamInfo(string id)
    {
        var formerForm = underlingList.Find(companion => companion + StrongerForm == id);
        if (formerForm is not null)
        {
            dispatchList_special.Remove(formerForm);
            underlingList.Remove(formerForm);
        }
        underlingList.Add(id);
        if (!dollStats.Exists(row => row.id == id))
            return;

        var card = ui.MakePanel("teamInfoPanel", Level.Sky, register: true).Need<TeamInfoPanel>();
        card.SetJustInfo(this, id);
        card.returnObj = eo.nowEventPoint;
        card.returnFunction = nameof(EventLoader.DoNextEvent);

        if (formerForm is null)
            PlaySound("getSound5");
        else
            ui.ShowInfoTextBar(
                Texts.CompanionStronger,
                "#name",
                GetName(id.Replace(StrongerForm, "")),
                2,
                "top",
                BarMode.ByTime,
                "getSound7"
            );
    }

    public void AddTeamInfo_noUnderling(string id) => noUnderlingList.AddRange(FormsFrom(id));

    public void AddTeamInfo_resetUnderling(string id)
    {
        foreach (var form in FormsFrom(id))
            noUnderlingList.Remove(form);
    }

    public void AddNotAbleUnderling(string s) => underlingList_notAble.Add(s);

    public void RemoveNotAbleUnderling(string s) => underlingList_notAble.Remove(s);

    public void AddSpecialDispatchList(string s) => dispatchList_special.Add(s);

    public void RemoveDispatchList_special(string s) => dispatchList_special.Remove(s);

    /// <summary>Whether the companion can be sent out. The player is told every reason why not.</summary>
    public bool CheckUsingUnderling(string n)
    {
        bool Refuses(List<string> list, int reason)
        {
            if (list.Contains(n))
                ui.ShowInfoTextBar(reason, 2);
            return list.Contains(n);
        }

        return !(
            Refuses(dispatchList_special, Texts.CompanionAway)
            | Refuses(underlingList_notAble, Texts.CompanionUnable)
            | Refuses(noUnderlingList, Texts.CompanionGone)
        );
    }

    static string[] FormsFrom(string id) => id.Contains(StrongerForm) ? [id] : [id, id + StrongerForm];
}
