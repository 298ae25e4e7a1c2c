namespace Lanternfell.Game;

// What clip events and scripts call by name. Several values come in one text, separated by ",".
public sealed partial class CharacterBasic
{
    public void DestroyThis() => Owner.Destroy();

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public void SetScale(string s) => Owner.LocalScale = new(s.ToFloat());

    public void PlaySound(string s) => dataSet.PlaySound(s);

    public void ShakeCamera_level_0() => eo.ShakeCamera(0.1f, 0.3f);

    /// <param name="s">"power,seconds"</param>
    public void ShakeCamera(string s)
    {
        var values = s.Split(',');
        eo.ShakeCamera(values[0].ToFloat(), values[1].ToFloat());
    }

    /// <param name="s">"object,method"</param>
    public void SendMessageIt(string s)
    {
        var names = s.Split(',');
        World.Find(names[0])?.Send(names[1]);
    }

    /// <param name="s">"method", or "method,whole number"</param>
    public void SendMessageToMe(string s)
    {
        var values = s.Split(',');
        Owner.Send(values[0], values.Length > 1 ? values[1].ToInt() : null);
    }

    /// <param name="s">"pitch,yaw,roll"</param>
    public void RotateBody(string s)
    {
        var angles = s.Split(',');
        Owner.Rotate(angles[0].ToFloat(), angles[1].ToFloat(), angles[2].ToFloat());
    }

    /// <param name="s">"effect,object", where the object may be "this"</param>
    public void MakeEffect(string s)
    {
        var names = s.Split(',');
        dataSet.MakeEffect(names[0], (names[1] == "this" ? Owner : World.Need(names[1])).Position);
    }

    public void AttackEffect_()
    {
        dataSet.MakeEffect("attackEffect_1", attackPoint.Position);
        dataSet.PlaySound("metal_3");
    }

    public void AttackEffect_toBattleInfo(string s) => Owner.Get<BattleStats>()?.AttackEffect(s);
}
