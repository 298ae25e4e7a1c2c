/*
 * Makes an actor's parts glow and shows, hides or retextures them. RecordBodies runs at the start
 * and stores each glowing part's emission; Glow overwrites these, and EndResetMaterial puts them
 * back. A hit does this through a timer, WhiteBody through whiteTimes, which OnFrame lets FadeGlow
 * count down.
 */
namespace Lanternfell.Game;

public sealed partial class CharacterBasic
{
    /// <summary>The parts that clips and scripts address by their index.</summary>
    public List<SceneObject> bodyList = [];
    public List<Picture> textureList = [];
    public SceneObject? weaponObj;

    /// <summary>The parts that glow when it is hit; the child "body" joins them by itself.</summary>
    public List<SceneObject> damageBodyList = [];
    public Colour damageColor = Colour.White;

    /// <summary>
    /// Runs parallel to damageBodyList, index by index. Add parts before OnStart: a later one has
    /// no colour recorded here and wouldn't be restored.
    /// </summary>
    readonly List<Colour> damageBodyColorList = [];
    /// <summary>
    /// Seconds left of the fade; OnFrame calls FadeGlow only while this is above 0.
    /// </summary>
    float whiteTimes;

    /// <summary>The flash of a hit.</summary>
    public void SetDamageBodyMaterialEffect()
    {
        Glow(1.7f);
        ResetMaterial();
    }

    public void ResetMaterial() => After(0.3f, EndResetMaterial);

    /// <summary>A glow that fades over the given seconds.</summary>
    public void WhiteBody(string times)
    {
        // Needs a positive time, as the fade is what restores the colours. "2" starts at strength
        // 3 and sinks to 1 over two seconds.
        whiteTimes = times.ToFloat();
        Glow(whiteTimes + 1);
    }

    public void ChangeBodyLayer(int num)
    {
        foreach (var body in bodyList)
            body.Layer = num;
    }

    /// <summary>
    /// The text is an index into bodyList; one outside the list throws.
    /// </summary>
    public void HideMesh(string num) => bodyList[num.ToInt()].Active = false;

    public void ShowMesh(string num) => bodyList[num.ToInt()].Active = true;

    public void SetWeapon(bool sw) => weaponObj?.Active = sw;

    public void ShowWeapon() => SetWeapon(true);

    public void HideWeapon() => SetWeapon(false);

    /// <param name="s">"body,texture", both indices.</param>
    public void ChangeTexture(string s)
    {
        var indices = s.Split(',');
        // "2,0" puts the first texture on the third part.
        bodyList[indices[0].ToInt()].Need<MeshView>().OwnMaterial.Texture = textureList[indices[1].ToInt()];
    }

    void RecordBodies()
    {
        // The check keeps a "body" that was already listed from being entered twice.
        if (Owner.Find("body") is { } body && !damageBodyList.Contains(body))
            damageBodyList.Add(body);
        // Has to come after the add above and before any glow, or the colours would be misaligned
        // or already lit.
        damageBodyColorList.AddRange(damageBodyList.Select(part => part.Need<MeshView>().Material.Emission));
    }

    void FadeGlow()
    {
        whiteTimes -= FrameTime;
        // The added 1 keeps the glow from sinking below damageColor itself; the recorded colours
        // then return in one step.
        if (whiteTimes > 0)
            Glow(whiteTimes + 1);
        else
            EndResetMaterial();
    }

    void Glow(float strength)
    {
        foreach (var body in damageBodyList)
            SetEmission(body, damageColor * strength);
    }

    void EndResetMaterial()
    {
        foreach (var (body, colour) in damageBodyList.Zip(damageBodyColorList))
            SetEmission(body, colour);
    }

    /// <summary>
    /// A part destroyed in the meantime is skipped, so a delayed reset can still run.
    /// </summary>
    static void SetEmission(SceneObject body, Colour colour) =>
        body.IfAlive()?.Need<MeshView>().OwnMaterial.Emission = colour;
}
