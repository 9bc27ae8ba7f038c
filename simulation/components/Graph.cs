/*
 * Stores a directed adjacency matrix in one flat bool array, row after row. AddLink, RemoveLink
 * and HasLink turn their node pair into an array position through IndexOf, which throws before the
 * array is touched. A link works one way, so a two-way connection takes two calls with the
 * arguments swapped.
 */
using System.Text;
using Quenlark.Tessarine.Simulation.Verification;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>Directed links between the board's tiles (row = from, column = to); nodes are tile indices.</summary>
public sealed class Graph : IVerifiable
{
    private readonly bool[] _links;

    public Graph(int numberOfNodes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(numberOfNodes);
        NumberOfNodes = numberOfNodes;
        _links = new bool[numberOfNodes * numberOfNodes];
    }

    public int NumberOfNodes { get; }

    public void AddLink(int fromNodeIndex, int toNodeIndex) => _links[IndexOf(fromNodeIndex, toNodeIndex)] = true;

    public void RemoveLink(int fromNodeIndex, int toNodeIndex) => _links[IndexOf(fromNodeIndex, toNodeIndex)] = false;

    public bool HasLink(int fromNodeIndex, int toNodeIndex) => _links[IndexOf(fromNodeIndex, toNodeIndex)];

    /// <summary>Every row's entries, each followed by a tab, one line per row.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        for (int from = 0; from < NumberOfNodes; from++)
        {
            for (int to = 0; to < NumberOfNodes; to++)
                text.Append(HasLink(from, to)).Append('\t');
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// Links stay out of the hash, so graphs of equal size hash alike whatever their links.
    /// </summary>
    public int GetVerificationHash() => NumberOfNodes;

    private int IndexOf(int fromNodeIndex, int toNodeIndex)
    {
        // The cast turns a negative index into a huge value, so one comparison rejects both ends.
        if ((uint)fromNodeIndex >= (uint)NumberOfNodes)
            throw new ArgumentOutOfRangeException(nameof(fromNodeIndex), fromNodeIndex, "Not a node of the graph");
        if ((uint)toNodeIndex >= (uint)NumberOfNodes)
            throw new ArgumentOutOfRangeException(nameof(toNodeIndex), toNodeIndex, "Not a node of the graph");
        // With 3 nodes, (1, 2) gives 5; without the checks, (0, 5) would land on that same entry.
        return fromNodeIndex * NumberOfNodes + toNodeIndex;
    }
}
