/*
 * Builds a figure's objects under the owner when Build is called, and fails if no figure is set.
 * The bones come first, because the meshes and springs both look them up by skeleton number in the
 * array that AddTo returns. Each mesh then gets an object with a view, and the springs are
 * gathered into one manager on the owner.
 */
namespace Lanternfell.Engine;

/// <summary>Gives its object the bones and meshes of a figure as children, when its template is read.</summary>
public sealed class Model : Component, IBuilder
{
    [Main]
    public Figure? Figure { get; set; }

    /// <summary>In place of the figure's own.</summary>
    public Material? Material { get; set; }
    public bool CastsShadow { get; set; } = true;

    void IBuilder.Build(Resources resources)
    {
        var figure = Figure ?? throw new ContentException("expected the path of a model");
        var bones = figure.Skeleton.AddTo(Owner);
        foreach (var mesh in figure.Meshes)
            AddMesh(figure, mesh, bones);
        if (figure.Springs.Length > 0)
            Owner.Add(
                new SpringManager { Bones = [.. figure.Springs.Select(s => Spring(bones[s.Bone], s.Stiffness))] }
            );
    }

    static SpringBone Spring(SceneObject bone, float stiffness) =>
        bone.Add(
            new SpringBone
            {
                Child = bone.Children is [var first, ..]
                    ? first
                    : throw new ContentException($"the spring \"{bone.Name}\" needs a bone under it"),
                OwnForces = true,
                Stiffness = stiffness,
            }
        );

    void AddMesh(Figure figure, FigureMesh mesh, SceneObject[] bones)
    {
        // Bones and BindPoses must both keep the order of mesh.Bones, since a vertex stores its
        // bone as an index into that list.
        var view = ObjectNamed(mesh.Picture is null ? mesh.Name : mesh.Name + "/decal")
            .Add(
                new MeshView
                {
                    Mesh = mesh.Mesh,
                    Material = mesh.Picture is null
                        ? Material ?? figure.Material
                        : new() { Texture = mesh.Picture, OutlineWidth = 0 },
                    Bones = [.. mesh.Bones.Select(i => bones[i])],
                    BindPoses = [.. mesh.Bones.Select(figure.Skeleton.BindPose)],
                    CastsShadow = CastsShadow && mesh.Picture is null && mesh.Name != Expressions.DefaultMesh,
                }
            );
        if (!mesh.IsFace)
            return;
        // Face replaces the mesh of this view as the expression changes or the eyes blink.
        var face = Owner.GetOrAdd<Face>();
        (face.Expressions, face.View) = (figure.Expressions, view);
    }

    /// <summary>"a/b" is a child of the bone or mesh "a".</summary>
    SceneObject ObjectNamed(string name)
    {
        var slash = name.LastIndexOf('/');
        // A parent that isn't found is made the same way, so "a/b/c" may first make "a/b".
        var parent = slash < 0 ? Owner : Owner.Search(name[..slash]) ?? ObjectNamed(name[..slash]);
        var own = name[(slash + 1)..];
        // An object that has components already is left alone and gets a sibling of the same name,
        // so two decals on one mesh don't share an object.
        return parent.Find(own) is { Components: [] } waiting ? waiting : parent.AddChild(own);
    }
}
