namespace Lanternfell.Engine;

/// <summary>How far one clip has played, and which of its events are still to come in this pass.</summary>
sealed class Playback
{
    const float Tolerance = 1e-4f;

    int nextEvent;
    bool justBegun;

    public Clip? Clip { get; private set; }
    public float Time { get; private set; }
    public int Passes { get; private set; }
    public bool Ended => Clip is null || (!Clip.Loop && Time >= Clip.Length - Tolerance);

    public void Begin(Clip? clip) => (Clip, Time, Passes, nextEvent, justBegun) = (clip, 0, 0, 0, true);

    public void SkipTo(float time)
    {
        Time = Clip is { Loop: true } ? time % Clip.Length : time;
        nextEvent = Clip?.Events.Count(e => e.Time <= Time) ?? 0;
    }

    public void Advance(float seconds)
    {
        Time += seconds;
        justBegun = false;
    }

    /// <summary>Stops as soon as a receiver begins another clip.</summary>
    public void SendEvents(SceneObject receiver)
    {
        while (Clip is { } clip && !justBegun)
        {
            if (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time + Tolerance)
            {
                var due = clip.Events[nextEvent++];
                receiver.Send(due.Method, due.Argument);
            }
            else if (clip.Loop && Time >= clip.Length)
                (Time, Passes, nextEvent) = (Time - clip.Length, Passes + 1, 0);
            else
                return;
        }
    }
}
