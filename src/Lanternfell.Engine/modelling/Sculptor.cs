/*
 * Builds the pieces of a figure by walking its tree of parts. Add fills a part from its node,
 * AddCopies places each ring and mirror copy, Styled merges the part's look with its group's, and
 * AddCopy makes the solid or paint before it walks the children with that style. Paint is cut from
 * solids already made, so the order of parts in the model file matters. The lists of pieces and
 * solids grow through the whole walk and are not cleared, so one instance serves one figure.
 */
namespace Lanternfell.Engine;

/// <summary>Walks the parts of a model file and turns each into pieces in model space.</summary>
sealed class Sculptor(Skeleton skeleton, Binder binder)
{
    const float PropDetail = 0.6f;
    const float PaintDetail = 2.8f;
    const float CoatThickness = 0.0016f;

    readonly List<Piece> pieces = [];
    /// <summary>
    /// A later part of the same name replaces the earlier one, so paint finds the latest.
    /// </summary>
    readonly Dictionary<string, List<Piece>> solidsByName = [];
    /// <summary>
    /// The hosts for paint that names none: the newest solid while a part is being built, then all
    /// solids of that part, with its copies and children, once Add is done.
    /// </summary>
    List<Piece> lastSolids = [];

    public List<Piece> Sculpt(FigureRecipe recipe)
    {
        // With a skeleton, parts that name no bone hang on bone 0. A figure without one gets the
        // lower detail unless the recipe sets its own.
        var style = new PartStyle(
            Matrix4x4.Identity,
            skeleton.IsEmpty ? [] : [0],
            recipe.Detail ?? (skeleton.IsEmpty ? PropDetail : 1)
        );
        AddAll(recipe.Parts ?? throw new ContentException("expected the key \"parts\""), style);
        return pieces;
    }

    void AddAll(Node parts, PartStyle style)
    {
        if (parts is ListNode list)
            foreach (var item in list.Items)
                Add("", item, style);
        else
            foreach (var (name, item) in parts.AsMap().Entries)
                Add(name, item, style);
    }

    void Add(string name, Node node, PartStyle outer)
    {
        if (node is TextNode { IsNothing: true })
            return;
        // A bare list is short for a group with nothing but parts.
        var part = node is ListNode ? new Part { Parts = node } : binder.Fill(new Part(), node);
        var first = pieces.Count;
        try
        {
            // The seed rests on the name and the number of pieces so far: "ab" after 3 pieces
            // gives 97 + 98 + 3 = 198. Adding a piece earlier in the file therefore changes the
            // chance shapes of later parts.
            AddCopies(part, outer, new Dice(name.Sum(letter => letter) + pieces.Count));
        }
        catch (ContentException fault) when (fault.Place is null)
        {
            throw node.Error(fault.Message);
        }

        // Paint has layers from 1 up and the inner outline twin has -1, so layer 0 picks out the
        // solids. A part with paint alone leaves the hosts as they were.
        var solids = pieces[first..].FindAll(piece => piece.Layer == 0);
        if (solids.Count > 0)
            solidsByName[name] = lastSolids = solids;
    }

    void AddCopies(Part part, PartStyle outer, Dice dice)
    {
        if (!part.IsSolid && !part.IsPaint && part.Parts is null)
            throw new ContentException("expected ball, box, torus, lathe, sweep, sheet, patch, stroke, decal or parts");
        // Found once in the group's space and shared by all copies. The ring turn comes after the
        // placing, so the distance from the group's y axis becomes the radius of the ring.
        var at = part.At is null ? default : Locate(part.At, outer);
        foreach (var angle in part.RingAngles)
        {
            // Vary 0.1 turns each copy by up to 6 degrees about each axis and scales it by 0.9 to
            // 1.1.
            var (turn, scale) = (
                part.Turn + new Vector3(Spread(), Spread(), Spread()) * 60,
                part.Scale * (1 + Spread())
            );
            var pose = Space.Pose(at, Space.Turn(turn), scale) * Matrix4x4.CreateRotationY(angle * Space.ToRadians);
            AddCopy(part, Styled(part, outer, pose, outer.Mirrored), dice);
            // The twin keeps the same rolled turn and scale, reflected in the group's x = 0 plane.
            // Flipping the flag, not setting it, makes a mirror within a mirror come out
            // unmirrored.
            if (part.Mirror)
                AddCopy(part, Styled(part, outer, pose * Matrix4x4.CreateScale(-1, 1, 1), !outer.Mirrored), dice);
        }

        float Spread() => dice.Range(-part.Vary, part.Vary);
    }

    /// <summary>
    /// Vectors multiply from the left, so the part's pose applies before the group's. Inherited
    /// bones change to their twins only where the side changes, as deeper parts inherit them
    /// already swapped. Detail multiplies down the tree: 0.6 with a part's 0.5 gives 0.3.
    /// </summary>
    PartStyle Styled(Part part, PartStyle outer, Matrix4x4 pose, bool mirrored) =>
        new(
            pose * outer.Pose,
            part.Bone is [_, ..] ? [.. part.Bone.Select(name => skeleton.Find(name, mirrored))]
                : mirrored != outer.Mirrored ? [.. outer.Bones.Select(skeleton.Twin)]
                : outer.Bones,
            outer.Detail * (part.Detail ?? 1)
        )
        {
            Mirrored = mirrored,
            Mesh =
                part.Mesh ?? (part.Feature is not null && outer.Mesh == "body" ? Expressions.DefaultMesh : outer.Mesh),
            Feature = part.Feature ?? outer.Feature,
            Colours = part.Colour is [_, ..] ? part.Colour : outer.Colours,
            Glow = part.Glow ?? outer.Glow,
            Soft = part.Soft ?? outer.Soft,
            Sway = part.Sway ?? outer.Sway,
            Outline = part.Outline ?? outer.Outline,
        };

    void AddCopy(Part part, PartStyle style, Dice dice)
    {
        if (part.IsSolid)
            AddSolid(part, style, dice);
        else if (part.IsPaint)
            AddPaint(part, style);
        if (part.Parts is not null)
            AddAll(part.Parts, style);
    }

    void AddSolid(Part part, PartStyle style, Dice dice)
    {
        var links = style
            .Bones.Zip(style.Bones.Skip(1), (a, b) => skeleton.Joint(a).DistanceTo(skeleton.Joint(b)))
            .ToArray();
        // Chains of bones need short edges to bend between joints. Links of 0.2 and 0.4 allow 0.3
        // * 0.6 = 0.18, which a pose that enlarges twice makes 0.09 in the part's own units. With
        // a single bone there is no limit.
        var longestEdge =
            links.Length == 0 ? float.MaxValue : MathF.Max(0.05f, links.Average() * 0.6f) / style.Enlargement;
        var fineness = new Fineness(style.Detail * MathF.Sqrt(style.Enlargement), LongestEdge: longestEdge);
        var surface = part.Shape(fineness, point => SweepPoint(point, style), dice);
        part.Dye(surface, style.Colours, binder);
        surface = surface.Transformed(style.Pose);
        pieces.Add(part.Facets ? new(surface.Faceted(), style with { Outline = 0 }) : new(surface, style));
        // Taken before the twin is added, so that paint lands on the visible solid.
        lastSolids = [pieces[^1]];
        if (!part.Facets || style.Outline == 0)
            return;
        // Flat faces would tear the outline apart at every edge, so a smooth twin just inside carries it.
        surface.Change(point => point with { Position = point.Position - point.Normal * (CoatThickness / 2) });
        pieces.Add(new(surface, style, Layer: -1));
    }

    void AddPaint(Part part, PartStyle style)
    {
        var hosts = part.On is null ? lastSolids : solidsByName.GetValueOrDefault(part.On);
        var windows = part.Windows(new(style.Detail * PaintDetail), binder);
        var before = pieces.Count;
        foreach (var host in hosts ?? throw new ContentException($"there is no solid \"{part.On}\" before this part"))
        {
            // The windows are in the part's own space, so the host is brought there, cut, and sent
            // back to model space below.
            var surface = host.Surface.Transformed(style.FromModel).SeenThrough(windows);
            // Some hosts may be missed, such as the far copies of a ring; only missing them all is
            // an error.
            if (surface.Triangles.Count == 0)
                continue;
            part.Dye(surface, style.Colours, binder);
            surface = surface.Transformed(style.Pose);
            // Lifting each coat above those it overlaps keeps the two from lying in one plane:
            // layer 2 stands 0.0032 off the solid.
            var layer = TopCoat(surface.Bounds, style.Feature) + 1;
            surface.Change(point => point with { Position = point.Position + point.Normal * (layer * CoatThickness) });
            // Paint goes into its host's mesh unless it names a mesh or belongs to a feature.
            // Bones, sway and softness come from the host in any case, so that the paint moves
            // with it.
            var mesh = style.Feature is null && part.Mesh is null ? host.Style.Mesh : style.Mesh;
            pieces.Add(
                new(
                    surface,
                    style with
                    {
                        Mesh = mesh,
                        Bones = host.Style.Bones,
                        Sway = host.Style.Sway,
                        Soft = host.Style.Soft,
                        Outline = 0,
                    },
                    layer,
                    part.Decal
                )
            );
        }
        if (pieces.Count == before)
            throw new ContentException("this paint misses the solid under it");
    }

    /// <summary>
    /// Pieces without a feature count for all paint, but those of another feature do not. Whole
    /// bounds are compared, so coats may stack without touching. The appended 0 keeps paint at
    /// layer 1 or higher.
    /// </summary>
    int TopCoat(Bounds bounds, string? feature) =>
        pieces
            .Where(piece => piece.Bounds.Overlaps(bounds) && (piece.Style.Feature ?? feature) == feature)
            .Select(piece => piece.Layer)
            .Append(0)
            .Max();

    /// <summary>
    /// A pair is a place and a radius, where the place is a bone or three numbers; anything else is
    /// read as four numbers.
    /// </summary>
    Vector4 SweepPoint(Node point, PartStyle style) =>
        point.AsList() is [var bone, var radius]
            ? new(Locate(bone, style), radius.AsNumber())
            : binder.Read<Vector4>(point);

    /// <summary>Three numbers, or the name of a bone for the place of its joint.</summary>
    Vector3 Locate(Node place, PartStyle style) =>
        place is TextNode
            ? Vector3.Transform(skeleton.Joint(skeleton.Find(place, style.Mirrored)), style.FromModel)
            : binder.Read<Vector3>(place);
}
