namespace Lanternfell.Game;

/// <summary>Turns the walkable floor into one mesh: the mini-map's picture, and what taps and ground rays hit.</summary>
public sealed class MiniMapGenerator : GameComponent
{
    public Material miniMapMat = null!;

    public void Setting()
    {
        var triangulation = World.Navigation;
        var vertices = triangulation.Vertices.Select(p => new Vertex(p, Vector3.UnitY, Colour.White)
        {
            Uv = new(p.X, p.Z),
        });
        var mesh = new Mesh([.. vertices], [.. triangulation.Indices]);
        (Owner.Name, Owner.Tag, Owner.Layer) = ("miniMapPlan", Tags.WalkFloor, Layer.Floor);
        Owner.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = miniMapMat,
                CastsShadow = false,
            }
        );
        Owner.Add(new MeshCollider { Mesh = mesh });
    }
}
