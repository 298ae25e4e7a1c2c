namespace Lanternfell.Game;

/// <summary>A mage whom the player may command: the move "actPanel" opens a menu whose choice comes back as a move.</summary>
public abstract class GuestMage : BattleBehaviour
{
    protected const string Menu = "actPanel";

    /// <summary>The commands that the menu offers now.</summary>
    protected abstract List<string> mySkillList { get; }

    public sealed override void Act(string s)
    {
        if (s == Menu)
            bs.ShowFreeActPanel(mySkillList);
        else
            Cast(s);
    }

    protected abstract void Cast(string spell);

    protected void ShowHeroine() => eo.CameraMovement(bs.Heroine.Owner.Position, false);

    protected void Mend(BattleStats patient, float share)
    {
        patient.RecoverHP(share);
        Effect("recoverEffect", patient.Owner.Position + 0.5f * Vector3.UnitY);
    }
}
