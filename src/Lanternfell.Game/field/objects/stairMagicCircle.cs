/*
 * Plays "show" with a sound when a collider on the body layer enters, and "out" when one leaves;
 * colliders on other layers change nothing.
 */
namespace Lanternfell.Game;

/// <summary>A magic circle that lights up under her.</summary>
public sealed class stairMagicCircle : GameComponent
{
    public Animator anim = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layer.Body)
            return;
        dataSet.PlaySound("spell_12");
        anim.Play("show");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == Layer.Body)
            anim.Play("out");
    }
}
