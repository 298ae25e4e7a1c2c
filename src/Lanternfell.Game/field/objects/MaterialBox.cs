namespace Lanternfell.Game;

/// <summary>A model whose material depends on the story: the first whose switch is on.</summary>
public sealed class MaterialBox : GameComponent
{
    public MeshView? mr;
    public List<Material> matList = [];
    public List<int> switchList = [];

    public void SetMaterial(int n) => mr?.Material = matList[n];

    protected override void OnStart()
    {
        if (switchList.FindIndex(number => number > 0 && dataSet.switchList[number]) is >= 0 and var first)
            SetMaterial(first);
    }
}
