namespace Lanternfell.Engine;

// A* over the corners that jut into the floor. A corner's neighbours are whatever it can see, found by looking
// through one triangle after another with an ever narrower cone, so the path is the shortest there is.
public sealed partial class NavMesh
{
    readonly int[] turningEdges;

    // One for each vertex, and a last one for the goal.
    readonly Visit[] visits;
    readonly PriorityQueue<int, float> frontier = new();
    int search;
    (Vector2 Position, int Triangle) target;
    (Vector2 Position, int Vertex, float Walked) eye;

    record struct Visit(int Search, float Walked, int From, bool Done);

    int Goal => vertices.Length;

    /// <summary>The turning points, last first, of the way that an agent would walk; none from far off the floor.</summary>
    public List<Vector3> Way(Vector3 from, Vector3 to)
    {
        List<Vector3> way = [];
        if (Nearest(from, 2) is { } start)
            FindPath(start, to, way);
        return way;
    }

    /// <summary>
    /// Fills the list with the turning points, last first, of the way to the reachable point nearest the destination.
    /// </summary>
    internal void FindPath(MeshPoint start, Vector3 destination, List<Vector3> path)
    {
        var goal = Nearest(destination, float.PositiveInfinity, islands[start.Triangle]) ?? start;
        if (goal.Triangle == start.Triangle)
        {
            path.Add(goal.Position);
            return;
        }

        // Most walks, a fighter's home to its place in the line above all, cross open floor: no search is needed.
        if (InSight(start, goal))
        {
            path.Add(goal.Position);
            return;
        }
        // Worlds on other threads share this mesh, and the search keeps its notes in it.
        lock (visits)
            Search(start, goal, path);
    }

    /// <summary>
    /// Whether the straight line between the two stays on the floor, followed from triangle to triangle as the search
    /// looks through them. A line that runs exactly through a corner is left to the search.
    /// </summary>
    bool InSight(MeshPoint start, MeshPoint goal)
    {
        var (from, to) = (JustInside(start), JustInside(goal));
        var (triangle, entry) = (start.Triangle, None);
        for (var crossed = 0; crossed < islands.Length; crossed++)
        {
            if (triangle == goal.Triangle)
                return true;
            var exit = None;
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
                if (
                    edge != entry
                    && Plan.Side(from, Start(edge).FromAbove(), to) > 0
                    && Plan.Side(from, Start(Next(edge)).FromAbove(), to) < 0
                )
                    exit = edge;
            if (exit == None || twins[exit] == None)
                return false;
            (entry, triangle) = (twins[exit], twins[exit] / 3);
        }
        return false;
    }

    void Search(MeshPoint start, MeshPoint goal, List<Vector3> path)
    {
        search++;
        frontier.Clear();
        target = (JustInside(goal), goal.Triangle);
        eye = (JustInside(start), None, 0);
        for (var edge = start.Triangle * 3; edge < start.Triangle * 3 + 3; edge++)
            LookAt(edge);

        while (frontier.TryDequeue(out var vertex, out _))
        {
            if (vertex == Goal)
            {
                path.Add(goal.Position);
                for (var turn = visits[Goal].From; turn != None; turn = visits[turn].From)
                    path.Add(vertices[turn]);
                return;
            }
            if (!visits[vertex].Done)
                LookAround(vertex);
        }
    }

    void LookAround(int vertex)
    {
        visits[vertex].Done = true;
        eye = (vertices[vertex].FromAbove(), vertex, visits[vertex].Walked);
        for (var edge = turningEdges[vertex]; edge != None; edge = twins[Previous(edge)])
        {
            if (edge / 3 == target.Triangle)
                Reach(Goal, target.Position);
            LookAt(Next(edge));
        }
    }

    void LookAt(int edge)
    {
        See(indices[edge]);
        See(indices[Next(edge)]);
        LookThrough(edge, Start(edge).FromAbove(), Start(Next(edge)).FromAbove());
    }

    void LookThrough(int edge, Vector2 right, Vector2 left)
    {
        var entry = twins[edge];
        if (entry == None)
            return;
        if (
            entry / 3 == target.Triangle
            && Plan.Side(eye.Position, right, target.Position) >= 0
            && Plan.Side(eye.Position, left, target.Position) <= 0
        )
            Reach(Goal, target.Position);

        var apex = Start(Previous(entry)).FromAbove();
        var (fromRight, fromLeft) = (Plan.Side(eye.Position, right, apex), -Plan.Side(eye.Position, left, apex));
        if (fromRight >= 0 && fromLeft >= 0)
            See(indices[Previous(entry)]);
        if (fromRight > 0)
            LookThrough(Next(entry), right, fromLeft > 0 ? apex : left);
        if (fromLeft > 0)
            LookThrough(Previous(entry), fromRight > 0 ? apex : right, left);
    }

    void See(int vertex)
    {
        if (turningEdges[vertex] != None)
            Reach(vertex, vertices[vertex].FromAbove());
    }

    void Reach(int vertex, Vector2 position)
    {
        var walked = eye.Walked + Vector2.Distance(eye.Position, position);
        ref var visit = ref visits[vertex];
        if (visit.Search == search && (visit.Done || visit.Walked <= walked))
            return;
        visit = new Visit(search, walked, eye.Vertex, Done: false);
        frontier.Enqueue(vertex, walked + Vector2.Distance(position, target.Position));
    }

    /// <summary>A point exactly on an edge would see that edge as a cone of no width.</summary>
    Vector2 JustInside(MeshPoint point)
    {
        const float Nudge = 0.002f;
        var edge = point.Triangle * 3;
        var centre = (Start(edge) + Start(edge + 1) + Start(edge + 2)) / 3;
        return Vector3.Lerp(point.Position, centre, Nudge).FromAbove();
    }
}
