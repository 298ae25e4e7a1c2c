/*
 * Tests the signs laid over the game: walk signs, pointers, regrowth signs, the mini map button
 * and the map name. Most of them belong to something else, such as a place in the world, a button
 * or a bush, so the tests move, destroy or close that thing and then check the sign. Signs react
 * over frames, which is why a Tick or Wait stands between the change and the check. The joystick
 * test builds a game of its own; the others start from the shared field.
 */
namespace Lanternfell.Tests;

public sealed class SignTests
{
    readonly UiGame game = new();

    /// <summary>
    /// The fade is not a straight line: between the outer rows that would give about 0.49 at
    /// distance 4, but the sign has 0.25 there.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1)]
    [InlineData(4, 0.25f)]
    [InlineData(6.01f, 0)]
    public void AWalkSignStandsOverItsPlaceAndFadesWithDistance(float distance, float alpha)
    {
        var place = game.Heroine.Position + new Vector3(distance, 0, 0);
        game.Ui.SetWalkSign(game.World.MakeEmpty("ledge", place));
        game.Tick();
        var sign = game.World.Need("walkSignPanel");
        Assert.Equal(alpha, sign.Need<Group>().Alpha, 0.001f);
        // The sign is a screen object, so the place is projected through the camera and its depth
        // dropped before the two are compared.
        AssertNear(game.Field.mainCamera.WorldToScreen(place) with { Z = 0 }, sign.Position, 1);
    }

    [Fact]
    public void AWalkSignGoesOnFadingAfterAChangeOfOutfit()
    {
        // At 8 away the ledge is beyond the range where the sign shows. After the change of outfit
        // the heroine is warped onto it, and full alpha proves that the sign measures from her as
        // she is now.
        var ledge = game.World.MakeEmpty("ledge", game.Heroine.Position + new Vector3(8, 0, 0));
        game.Ui.SetWalkSign(ledge);
        game.Field.ChangeDress("vozedoror_1");
        game.Wait(2.5f);
        game.Heroine.Need<Agent>().Warp(ledge.Position);
        game.Tick();
        Assert.Equal(1, game.World.Need("walkSignPanel").Need<Group>().Alpha);
    }

    [Fact]
    public void APointerUnlocksItsButtonAndGoesWithThePanel()
    {
        var button = game.Ui.ShowInfoPanel("", false).Body().Child("button_close");
        button.Need<Button>().Interactable = false;
        // The last argument decides about unlocking: with false the disabled button stays
        // disabled, with true, further down, it can be clicked.
        game.Ui.SignObj_ui_red(button, 1, false);
        game.Wait(0.5f);
        Assert.False(game.CanClick(button));

        var sign = game.Ui.SignObj_ui(button, 1, true);
        // While this pointer is up, a press away from the button finds no target.
        Assert.Null(game.World.Ui.PressTargetAt(new(300, 300)));
        game.Click(button);
        Assert.False(sign.Exists());
        Assert.Empty(game.Ui.signObjList);
    }

    [Fact]
    public void AWorldPointerGoesWithItsTarget()
    {
        game.Ui.SignObj(game.Probe.Owner, null);
        game.Tick();
        game.Probe.Owner.Destroy();
        // The sign may outlive its target for a moment, so it gets two ticks to go.
        game.Tick(2);
        Assert.Equal(0, game.Count("signObj"));
    }

    [Fact]
    public void RegrowthSignsStayHiddenWhileAScriptRuns()
    {
        game.Ui.SetRegenSign(game.World.MakeEmpty("bush", Vector3.One), 0.5f, "berry", true);
        var sign = game.World.Need("regenPanel_berry");
        Assert.Equal(0.5f, sign.Child<Image>("blueCircle").Fill);
        game.Events.eventOperating_2 = true;
        game.Ui.HideRegenSign();
        // Showing is refused while the script flag is set, so the alpha stays 0. Once the flag is
        // cleared, the same call brings the sign back.
        game.Ui.ShowRegenSign();
        Assert.Equal(0, sign.Need<Group>().Alpha);
        game.Events.eventOperating_2 = false;
        game.Ui.ShowRegenSign();
        Assert.Equal(1, sign.Need<Group>().Alpha);
    }

    [Fact]
    public void ARegrowthSignOverTheJoystickLetsItBePressed()
    {
        var game = new TestGame(prepare: TestGame.ChooseJoystick);
        // A ray through the middle of the joystick finds the floor point drawn beneath it. A bush
        // placed there puts its sign right over the joystick, and the autoplayer's step has to get
        // through.
        var underThePad = game.World.Physics.Raycast(
            game.Field.mainCamera.RayThrough(game.JoystickCentre),
            100,
            Layers.Of(Layer.Floor)
        );
        game.Ui.SetRegenSign(game.World.MakeEmpty("bush", underThePad!.Value.Point), 0.5f, "berry", true);
        game.Wait(1);

        Assert.True(game.Autoplayer.TryAStep());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMiniMapButtonWorksAfterTheFanWasOpenedOnArrival(bool leftByChangeOfOutfit)
    {
        game.Data.switchList[Switches.SoulSystem] = true;
        game.GoTo(TestGame.Yard);
        // Open is called right after the arrival, before any time has passed. The fan is then left
        // either by a change of outfit or by calling Open again.
        game.Menu.Open();
        game.Wait(3);
        if (leftByChangeOfOutfit)
            game.Field.ChangeDress("vozedoror_1");
        else
            game.Menu.Open();

        game.Wait(2.5f);
        game.Click("button_miniMap");
        Assert.True(game.Menu.miniMapOn);
    }

    [Fact]
    public void EachArrivalShowsTheNameLargeAndThenOnTheOneSideLabel()
    {
        // The label of the starting map is hidden first, so what shows up later belongs to the new
        // arrival.
        game.Ui.HideSideMapName();
        game.GoTo("Beach");
        Assert.Equal(0, game.Ui.mapNamePanel_side!.Alpha);
        game.Wait(1.5f);
        Assert.Equal(game.Data.GetName("Beach"), game.TextOf("mapNamePanel_sub/Text"));
        game.Wait(2);
        Assert.Equal(game.Data.GetName("Beach"), game.TextOf("mapNamePanel_side_sub/Text"));
        Assert.True(game.Ui.mapNamePanel_side.Interactable);
        // The large name is gone by now, and there is one side label even though this is the
        // second map shown.
        Assert.Equal((0, 1), (game.Count("mapNamePanel"), game.Count("mapNamePanel_side")));

        Assert.Equal(0, new UiGame(switches: [Switches.NoMapName]).Count("mapNamePanel_side"));
    }
}
