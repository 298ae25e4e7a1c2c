namespace Lanternfell.Engine;

/// <summary>Shows a mesh. With bones, each vertex is placed by its bind pose times its bone's world pose.</summary>
public sealed class MeshView : Component
{
    Material? own;

    public Mesh? Mesh { get; set; }

    /// <summary>Possibly shared with other objects.</summary>
    public Material Material { get; set; } = new();
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from model space to the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A picture of the mesh on the same object, drawn in its place where a camera sees it from far off and looking
    /// down about as steeply as the picture was painted. The mesh still casts the shadow.
    /// </summary>
    public MeshView? FarLook { get; set; }

    /// <summary>Whether this is another's <see cref="FarLook"/>, and so drawn only in its place.</summary>
    public bool IsFarLook { get; set; }

    /// <summary>The material, made this object's own first, so that changing it changes nothing else.</summary>
    public Material OwnMaterial => Material == own ? own : Material = own = Material.Copy();

    /// <summary>From model space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 PoseOf(int bone) => Bones.Length == 0 ? Owner.ToWorld : BindPoses[bone] * Bones[bone].ToWorld;

    protected internal override void OnCopy(Component source)
    {
        if (Material == ((MeshView)source).own)
            Material = own = Material.Copy();
    }
}
