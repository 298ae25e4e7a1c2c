/*
 * Leads the player to craft a magic circle in the panel that owns it. Step 0 locks the panel's
 * buttons and starts a script; when that ends, LookForCircle finds a recipe to point at. Delayed
 * calls then place the signs, and step 2 has no branch, so OnFrame waits there until PointAtCircle
 * sets 3.
 */
namespace Lanternfell.Game;

/// <summary>The first crafting: a magic circle's recipe, and the button that makes it.</summary>
public sealed class TutoMaking : Tutorial
{
    const string CircleMark = "m#";

    /// <summary>The ring button of the first circle.</summary>
    SceneObject? button_0;

    ItemMakingPanel imp => field ??= Owner.Need<ItemMakingPanel>();
    SceneObject CloseButton => Owner.Body().Child("closeBack/button_close");

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0:
                Lock(imp.destroyListOnFieldMenu);
                Lock(Owner.Body().Child("kindPanel").Children);
                Lock(imp.ring.buttonList.Select(button => button.Owner));
                Lock(CloseButton);
                eo.StartEventDirectly("event_57");
                step = 1;
                break;
            case 1 when ScriptIsOver:
                LookForCircle();
                step = 2;
                break;
            case 3 when imp.nowTargetID.Contains(CircleMark):
                After(1, PointAtMake);
                step = 4;
                break;
            // She has been told that she lacks an ingredient.
            case 4 when IsCurrent("infoPanel"):
                // The step stays at 4, so this repeats on each frame while infoPanel is current.
                Unlock(CloseButton);
                break;
        }
    }

    void LookForCircle()
    {
        var ring = imp.ring;
        // A button's intMessage picks its entry in nowItemList. With no match button_0 is null, no
        // delayed call is made, and the lesson stops at step 2 with the way out open.
        button_0 = ring.buttonList.FirstOrDefault(b => ring.nowItemList[b.intMessage].Contains(CircleMark))?.Owner;
        if (button_0 is null)
        {
            Unlock(CloseButton);
            return;
        }
        Bar(Texts.LessonChooseRecipe);
        After(1, PointAtCircle);
    }

    void PointAtCircle()
    {
        Sign(button_0);
        step = 3;
    }

    void PointAtMake()
    {
        ui.ClearInfoTextBar();
        Bar(Texts.LessonMake);
        ui.ClearSignObjList();
        Lock(button_0);
        Sign(Owner.Body().Child("button_use"));
    }
}
