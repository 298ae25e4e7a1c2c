namespace Lanternfell.Game;

/// <summary>A component of the game: it knows the hub, and through it the other parts of the system object.</summary>
public abstract class GameComponent : Component
{
    public const string SystemObjectName = "SystemManager";

    /// <summary>The hub that this was handed, or else the one on the system object.</summary>
    [NotData]
    public DataSet dataSet
    {
        get => field ??= Owner.Get<DataSet>() ?? World.Need(SystemObjectName).Need<DataSet>();
        set;
    }

    public EventOperator eo => field ??= dataSet.Owner.Need<EventOperator>();
    public UIOperator ui => field ??= dataSet.Owner.Need<UIOperator>();
    public BattleSystem bs => field ??= dataSet.Owner.Need<BattleSystem>();
    public PlayController pc => field ??= dataSet.Owner.Need<PlayController>();
    public DataSet_Stats stats => field ??= dataSet.Owner.Need<DataSet_Stats>();
}
