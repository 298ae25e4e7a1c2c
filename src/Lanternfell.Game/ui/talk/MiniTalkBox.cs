namespace Lanternfell.Game;

/// <summary>A speech bubble. It types its line, stays a little, and closes by itself.</summary>
public sealed class MiniTalkBox : GameComponent
{
    public Camera? myCamera;
    public SceneObject? targetObjTrans;
    public Label myText = null!;
    public Box backImage = null!;
    public float unit_y = 36;

    const float CardGap = 24;

    /// <summary>Seconds that the bubble stays after typing.</summary>
    public float times;

    bool setting;

    Animator Motions => Owner.Body().Need<Animator>();

    public void SetText(string s)
    {
        myText.Text = s;
        var lines = (int)MathF.Ceiling(myText.PreferredHeight / unit_y);
        (float Stay, float Width, Vector2 TextSize, float TextHeight) shape = lines switch
        {
            1 => (1, 200, new(200, 80), 70.4f),
            2 => (2, 260, new(260, 100), 71),
            < 6 => (2.5f, 300, new(320, 100), 75.5f),
            _ => (3, 330, new(350, 100), 75.5f),
        };
        (times, myText.Box.Size, myText.Box.Offset) = (shape.Stay, shape.TextSize, new(47, shape.TextHeight));
        backImage.Size = new(shape.Width, lines == 1 ? 100 : myText.PreferredHeight + 80);
        Motions.Speed = 0.5f;
        dataSet.PlaySound("miniPop");
        After(0.05f, Show);
    }

    public void Show() => Owner.Need<Group>().Alpha = 1;

    /// <summary>Called by the opening clip.</summary>
    public void Open()
    {
        if (setting)
            return;
        setting = true;
        myText.Colour = Colour.White;
        myText.Type(myText.Text);
    }

    /// <summary>Called by the typewriter when it has finished.</summary>
    public void TextOK() => After(times, Close);

    public void Close()
    {
        Motions.Speed = 1;
        Motions.Play("close2");
        After(0.4f, DestroyThis);
    }

    public void DestroyThis() => Owner.Destroy();

    public void SetPosition()
    {
        if (myCamera.Exists() && targetObjTrans.Exists())
        {
            ui.PlaceOver(Owner, myCamera, targetObjTrans.Position);
            StandBesideACard();
        }
        else
            DestroyThis();
    }

    /// <summary>
    /// One message at a time: a received item's card stands in the middle of the screen, over the head she speaks
    /// from, so while it is open her words stand above it, beside its frame and inside the screen.
    /// </summary>
    void StandBesideACard()
    {
        if (World.Active<GetItemPanel>().FirstOrDefault() is not { } card)
            return;
        if (Owner.Parent != ui.layers[Level.Menus])
        {
            Owner.Parent = ui.layers[Level.Menus];
            Owner.SiblingIndex = int.MaxValue;
        }
        var (frame, words) = (card.Owner.Body().Child<Box>("frame").OnScreen, backImage.OnScreen);
        if (!words.Overlaps(frame))
            return;
        var right = Math.Min(frame.Max.X + CardGap, Input.ScreenSize.X - words.Size.X);
        var box = Owner.Need<Box>();
        box.Offset += new Vector2(right - words.Min.X, 0) / box.ToScreen.M11;
    }

    protected override void OnLateFrame()
    {
        if (targetObjTrans.Exists())
            SetPosition();
    }
}
