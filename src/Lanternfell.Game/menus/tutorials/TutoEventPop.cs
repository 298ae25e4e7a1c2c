namespace Lanternfell.Game;

/// <summary>The first pop-up button and its question. The field menu stays locked until a script releases it.</summary>
public sealed class TutoEventPop : Tutorial
{
    EventPop ep => field ??= Owner.Need<EventPop>();

    protected override void OnStart()
    {
        pc.holding = true;
        Lock(pc.fmp.IfAlive()?.mainButton);
    }

    protected override void OnFrame()
    {
        switch (step)
        {
            case 0 when ep.opened:
                Sign(ep.btn.Owner);
                step = 1;
                break;
            case 1 when Answer(0) is { } first:
                ui.ClearSignObjList();
                SignInWindow(first);
                step = 2;
                break;
            case 2 when Answer(1) is not null:
                RefuseSecondAnswer();
                pc.holding = false;
                step = 3;
                break;
        }
    }
}
