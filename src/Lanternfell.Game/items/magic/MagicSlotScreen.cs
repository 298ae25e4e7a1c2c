namespace Lanternfell.Game;

/// <summary>What the editor and the view of the magic slots share. A slot has three parts: its medium and two circles.</summary>
public abstract class MagicSlotScreen : GameComponent
{
    protected const int SlotCount = 3;
    protected const int PartCount = 3;

    protected static ReadOnlySpan<int> PartCaptions => [Texts.Medium, Texts.FirstCircle, Texts.SecondCircle];

    public void ShowMagicPanel_type() => ui.MakeTutoPanel("TutoPanel_magic_0");

    public void ShowMagicPanel_type2() => ui.MakeTutoPanel("TutoPanel_magic_1");

    protected List<string> ListOf(int part) =>
        part switch
        {
            0 => dataSet.mediaList,
            1 => dataSet.magicBufCircle_0,
            _ => dataSet.magicBufCircle_1,
        };

    protected string PartOf(int slot, int part) =>
        ListOf(part).ElementAtOrDefault(slot) is { Length: > 0 } id ? id : DataSet.NoMagic;

    protected bool HasMedium(int slot) => PartOf(slot, 0) != DataSet.NoMagic;

    protected string SlotInfo(int slot, int whenEmpty) =>
        HasMedium(slot) ? dataSet.GetMagicSlotInfo(slot, PartOf(slot, 0)) : dataSet.GetInfoText(whenEmpty);

    protected Picture? GetMagicSprite(string id) => World.Resources.TryLoad<Picture>(DataSet.MagicPictures + id);

    /// <param name="num">Which blank picture stands in for an empty part.</param>
    protected Picture? GetMagicSprite(string s, int num) =>
        GetMagicSprite(s) ?? GetMagicSprite("basic_" + num.ToText());

    protected void ShowCaptions(List<Label> labels)
    {
        for (var part = 0; part < PartCount; part++)
            labels[part].Text = dataSet.GetInfoText(PartCaptions[part]);
    }

    /// <summary>Opens the card of a medium or circle, and answers its body.</summary>
    protected SceneObject ShowCard(string id, string closeFunction)
    {
        var body = ui.MakePanel("magicInfoPanel", Level.Menus, true).Body();
        body.Child<ButtonBasic>("button_close").SetTargetAndFunction(Owner, closeFunction);
        body.Child<Image>("mainImage").Picture = GetMagicSprite(id);
        body.Child<Label>("infoText_title").Text = $"{{  {dataSet.GetMagicName(id)}  }}";
        body.Child<Label>("Scroll View/Viewport/Content/infoText").Text = dataSet.GetMagicExplain(id);
        return body;
    }
}
