namespace Lanternfell.Game;

/// <summary>Builds the heroine's mirror image, in her present outfit, where it stands.</summary>
public sealed class MirrorPlayerObjMaker : GameComponent
{
    protected override void OnStart()
    {
        var copy = World.Make("Character/" + dataSet.playerObjName, Owner.Position, Owner.Rotation);
        copy.Name = Skill_mirror.Id;
        copy.Get<SpringManager>()?.Enabled = false;
        var image = copy.Add<Skill_mirror>();
        image.cb.attackPoint = copy.AddChild("attackPoint", new(0, 0.55f, 0.18f));
        (image.bss.myID, image.bss.reflectDamage) = (Skill_mirror.Id, true);
    }
}
