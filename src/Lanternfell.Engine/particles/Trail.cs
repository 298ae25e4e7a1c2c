namespace Lanternfell.Engine;

/// <summary>A ribbon along the way that its object has come. Its colours run from the head to the tail.</summary>
public sealed class Trail : Component, IQuadSource
{
    const int MostPoints = 128;
    const float Spacing = 0.04f;
    static readonly float[] Taper = [1, 0];

    /// <summary>Oldest first. A point that starts a stroke is not joined to the one before it.</summary>
    readonly List<(Vector3 Position, double Time, bool StartsStroke)> points = new(MostPoints);
    bool drawing;

    public bool Emitting { get; set; } = true;

    /// <summary>For how many seconds a point stays.</summary>
    public float Time { get; set; } = 0.4f;
    public float Width { get; set; } = 0.3f;
    public Colour[] Colour { get; set; } = [Engine.Colour.White];
    public Picture? Picture { get; set; }

    public void WriteQuads(in Viewpoint view, IQuadSink sink)
    {
        var brush = new Brush(view, sink, Picture, additive: 0);
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[points.Count];
        var start = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var share = (float)(World.Clock.Now - points[i].Time) / Time;
            ribbon[i] = new(points[i].Position, Width * Taper.At(share), Colour.At(share));
            if (i < points.Count - 1 && !points[i + 1].StartsStroke)
                continue;
            brush.Ribbon(ribbon[start..(i + 1)]);
            start = i + 1;
        }
    }

    protected internal override void OnDisable()
    {
        points.Clear();
        drawing = false;
    }

    protected internal override void OnSettle()
    {
        var (here, now) = (Owner.Position, World.Clock.Now);
        while (points.Count > 0 && (points.Count == MostPoints || now - points[0].Time >= Time))
            points.RemoveAt(0);
        if (Emitting && Time > 0)
        {
            if (!drawing || points.Count == 0 || points[^1].Position.DistanceTo(here) >= Spacing)
                points.Add((here, now, !drawing));
        }
        drawing = Emitting;
    }
}
