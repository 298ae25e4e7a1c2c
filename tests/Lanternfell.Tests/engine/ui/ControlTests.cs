/*
 * Drives buttons, relays, scroll views, sliders and text inputs through simulated pointer and
 * keys. Most controls name a method of the Probe on "screen" as their target, and the tests read
 * the recorded calls back from CanvasHost.Calls: Mark leaves "none", Plain "plain" and Scaled
 * "float" with its value.
 */
namespace Lanternfell.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// The content is 1000 high in a view of 400, so it can scroll by 600 at most.
    /// </summary>
    const string List = """
        view:
          extends: UI/_theme/scrollView
          Box: 400
          children:
            Viewport:
              children:
                Content:
                  Box: [400, 1000]
                  children:
                    row: { at: [0, 300], Box: [400, 100], Button: { click: Plain, target: screen } }
        """;

    static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void AButtonTakesClicksOnItsChildrenUnlessLeftCoveredOrLocked()
    {
        var host = new CanvasHost(
            """
            group:
              Group:
              children:
                ok: { Box: 100, Button: { click: Mark, target: screen }, children: { icon: { Image: } } }
            cover: { Image: , active: false }
            """
        );
        // Press and release come without a tick between them and must still count as one click.
        // The pointer is over the icon, so the click has to pass from the child to its button.
        host.World.Input.MovePointer(Middle);
        host.World.Input.Press();
        host.World.Input.Release();
        host.Tick(2);
        Assert.Equal(["none"], host.Calls);

        // Three attempts that must add no call: a release outside the button, a locked group, and
        // a cover on top. The group is unlocked before the cover appears, so that the cover alone
        // stops the last click.
        host.Drag(Middle, Middle + new Vector2(200, 0));
        host.Get<Group>("group").Interactable = false;
        host.Click(Middle);
        host.Get<Group>("group").Interactable = true;
        host.Screen.Child("cover").Active = true;
        host.Click(Middle);
        Assert.Single(host.Calls);
    }

    [Fact]
    public void AReleaseFollowsItsPressAnywhere()
    {
        var host = new CanvasHost("pad: { Box: 100, PointerRelay: { press: Mark, release: Plain, target: screen } }");
        // The release lands in the screen's corner, far outside the pad, and is still reported to
        // it.
        host.Drag(Middle, Vector2.Zero);
        Assert.Equal(["none", "plain"], host.Calls);
    }

    [Fact]
    public void DraggingAListScrollsItAndDoesNotClickItsRow()
    {
        var host = new CanvasHost(List);
        host.Click("row");
        host.Drag(Middle, Middle + new Vector2(30, 100));
        // The one call is from the click before the drag. The content ignores the 30 sideways and
        // follows the 100 upward, with up to 20 more allowed.
        Assert.Single(host.Calls);
        Assert.Equal(0, host.Get<Box>("Content").Offset.X, 0.01f);
        Assert.InRange(host.Get<Box>("Content").Offset.Y, 100, 120);
    }

    [Fact]
    public void WheelAndBarScrollNoFurtherThanTheEnds()
    {
        var host = new CanvasHost(List);
        var content = host.Get<Box>("Content");
        host.MovePointer(Middle);
        host.World.Input.TurnWheel(-30);
        // Gives the scrolling time to come to rest at the end, 1000 - 400 = 600.
        host.Wait(2);
        Assert.Equal(600, content.Offset.Y, 0.01f);

        var bar = host.Get<Box>("Scrollbar").Centre;
        host.Drag(bar, bar + new Vector2(0, 500));
        Assert.Equal(0, content.Offset.Y, 0.01f);
    }

    [Fact]
    public void ASliderReportsWhereItIsDraggedTo()
    {
        var host = new CanvasHost(
            "s: { extends: UI/_theme/slider, Box: [400, 50], Slider: { changed: Scaled, target: screen } }"
        );
        // The slider spans x 760 to 1160. The press at 860 gives (860 - 760) / 400 = 0.25, and the
        // end far to the right is held at 1. A single tick keeps values in between from being
        // reported.
        host.Drag(Middle - new Vector2(100, 0), Middle + new Vector2(900, 0), ticks: 1);
        Assert.Equal(["float 0.25", "float 1"], host.Calls);
        Assert.Equal(1160, host.Get<Box>("handle").Centre.X);
    }

    [Fact]
    public void AnInputTakesWholeCharactersUpToItsLimit()
    {
        var host = new CanvasHost("field: { extends: UI/_theme/input, TextInput: { maxLength: 5 } }");
        // The line break is dropped. The last character takes two UTF-16 units, and one backspace
        // must remove both; three of the next five letters then fill the limit of 5.
        host.Type("a\n한𠮷");
        host.PressKey(Key.Backspace);
        host.Type("bcdef");
        Assert.Equal("a한bcd", host.Get<Label>("Text").Text);
        Assert.False(host.Get<Label>("Placeholder").Enabled);
    }
}
