namespace Lanternfell.Game;

/// <summary>The number that springs up over a fighter, digit by digit, when it loses or regains HP.</summary>
public sealed class CountPanel : GameComponent
{
    const float spacing = 85;
    const float basicHeight = 50;

    public List<Picture> nums = [];
    public Template sample = null!;
    public SceneObject panel = null!;

    public SceneObject? targetObjTrans;

    /// <summary>How far newer numbers have pushed it up.</summary>
    public float plus_y;

    /// <summary>Its size.</summary>
    public float sizeRate2 = 1;
    public float aSpeed = 1;

    /// <summary>The first digit wears a clover.</summary>
    public bool luckMode;

    /// <summary>"fire" and "thunder" put their mark before it.</summary>
    public string type = "";

    string numString = "";
    int numIndex;

    public void SetNum(long num)
    {
        numString = Math.Max(num, 0).ToText();
        aSpeed = Math.Clamp(1 + 0.4f * (numString.Length - 5), 1, 10);
        SetNum_sub();
        SetPosition();
        if (type is not ("fire" or "thunder"))
            return;
        var marks = Owner.Child("countPanel_sub/effectPanel");
        marks.Child<Image>(type).Colour = Colour.White;
        marks.Need<Box>().Offset = PlaceOf(0) - new Vector2(spacing + 10, 0);
    }

    protected override void OnCreate() => After(2, EndIt);

    protected override void OnLateFrame() => SetPosition();

    Vector2 PlaceOf(int digit) => new(spacing * (digit - (numString.Length - 1) / 2f), basicHeight / sizeRate2);

    void SetNum_sub()
    {
        var digit = World.Make(sample, parent: panel);
        digit.Need<Box>().Offset = PlaceOf(numIndex);
        digit.Child<Image>("Image").Picture = nums[numString[numIndex] - '0'];
        digit.Child<Animator>("Image").Speed = aSpeed;
        digit.Child("Image/cloverIcon").Active = luckMode && numIndex == 0;
        if (++numIndex < numString.Length)
            After(0.2f / aSpeed, SetNum_sub);
    }

    void SetPosition()
    {
        if (!targetObjTrans.Exists())
            return;
        ui.PlaceOver(Owner, pc.mainCamera, targetObjTrans.Position);
        Owner.Need<Box>().Offset += new Vector2(0, plus_y);
    }

    void EndIt() => Owner.Destroy();
}
