using static OrvelSoft.E_Direction;

namespace OrvelSoft;

/// <summary>Finds a way across a grid, always trying the most promising neighbour first. Good for one search.</summary>
public sealed class PathFinder
{
    private readonly Node[,] nodes;
    private readonly Node startNode;
    private readonly Node endNode;

    public PathFinder(SearchParameters searchParameters)
    {
        var (start, end, map) = searchParameters;
        nodes = InitializeNodes(map, end);
        startNode = nodes[start.row, start.column];
        startNode.State = NodeState.Open;
        endNode = nodes[end.row, end.column];
    }

    private int width => nodes.GetLength(0);

    private int height => nodes.GetLength(1);

    /// <summary>The cells from the start to the end, both included; empty when there is no way.</summary>
    public List<Coordinate> FindPath()
    {
        List<Coordinate> path = [];
        if (!Search(startNode))
            return path;

        for (var node = endNode; node is not null; node = node.ParentNode)
            path.Add(node.Location);
        path.Reverse();
        return path;
    }

    private static Node[,] InitializeNodes(bool[,] map, Coordinate end)
    {
        var nodes = new Node[map.GetLength(0), map.GetLength(1)];
        for (int x = 0; x < map.GetLength(0); x++)
        {
            for (int y = 0; y < map.GetLength(1); y++)
                nodes[x, y] = new Node(x, y, map[x, y], end);
        }
        return nodes;
    }

    private static Coordinate[] GetAdjacentLocations(Coordinate from) =>
        [from.Step(LEFT), from.Step(TOP), from.Step(RIGHT), from.Step(BOTTOM)];

    private bool Search(Node node)
    {
        node.State = NodeState.Closed;
        return GetAdjacentWalkableNodes(node).OrderBy(next => next.F).Any(next => next == endNode || Search(next));
    }

    /// <summary>
    /// The neighbours that are new, or cheaper to reach from here than before. They become its children.
    /// </summary>
    private List<Node> GetAdjacentWalkableNodes(Node from)
    {
        List<Node> taken = [];
        foreach (var (x, y) in GetAdjacentLocations(from.Location))
        {
            if (x < 0 || x >= width || y < 0 || y >= height)
                continue;

            var node = nodes[x, y];
            if (!node.IsWalkable || node.State == NodeState.Closed)
                continue;
            if (node.State == NodeState.Open && from.G + Node.GetTraversalCost(from.Location, node.Location) >= node.G)
                continue;

            node.ParentNode = from;
            node.State = NodeState.Open;
            taken.Add(node);
        }
        return taken;
    }
}
