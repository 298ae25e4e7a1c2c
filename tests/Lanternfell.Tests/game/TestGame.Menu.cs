/*
 * Opens the field menu by its button and waits until it has settled.
 */
namespace Lanternfell.Tests;

public partial class TestGame
{
    public FieldMenuPanel Menu => Field.fmp!;

    public void OpenFan()
    {
        Click("mainButton");
        WaitUntil(() => Menu.opened && !Menu.opening);
        Wait(0.3f);
    }
}
