using System.Text.RegularExpressions;

namespace Bramblo.Engine.Content;

/// <summary>
/// Resolves the names in one node's fields. A name is looked for on and below the node, then below its parent, and so
/// on outwards; <c>.</c> is the node itself, <c>A/B</c> is B below A, and <c>A#open</c> picks a labelled component.
/// </summary>
sealed partial class Linker(NodePlan from, Reader reader)
{
    [GeneratedRegex(@"^(?:(?<node>.+?)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex CallForm { get; }

    public Maker Link(Type type, Data data)
    {
        var (path, label) = Inheritance.SplitLabel(reader.Read<string>(data) ?? "");
        if (Find(path, data) is not { } node) return _ => null;
        if (type == typeof(Node)) return nodes => nodes[node.Index];

        var index = node.Components.FindIndex(plan =>
            plan.Type.IsAssignableTo(type) && (label == "" || plan.Label == label));
        if (index >= 0) return nodes => nodes[node.Index].Components[index];
        reader.Report(data, $"'{node.Name}' has no {type.Name}{(label == "" ? "" : "#" + label)}");
        return _ => null;
    }

    /// <summary>
    /// Reads <c>Door.Open</c>, <c>Loader.LoadScene(Home)</c> or a list of such, as listeners for a signal.
    /// </summary>
    public Maker Calls(Data data)
    {
        var wires = (data is Sequence list ? list.Items : [data]).Select(Wire).ToArray();
        return nodes => (Signal signal) =>
        {
            foreach (var wire in wires) wire?.Invoke(signal, nodes);
        };
    }

    Action<Signal, Node[]>? Wire(Data data)
    {
        var call = CallForm.Match(reader.Read<string>(data) ?? "");
        if (!call.Success) return reader.Expected<Action<Signal, Node[]>?>(data, "a call like Door.Open", null);
        if (Find(call.Groups["node"] is { Success: true } path ? path.Value : ".", data) is not { } node) return null;

        var (name, argument) = (call.Groups["method"].Value, call.Groups["argument"]);
        var count = argument.Length > 0 ? 1 : 0;
        for (var index = 0; index <= node.Components.Count; index++)
        {
            // The node's own methods, such as Hide, come last.
            var onNode = index == node.Components.Count;
            var method = Array.Find((onNode ? typeof(Node) : node.Components[index].Type).GetMethods(),
                method => method.Name == name && method.GetParameters().Length == count);
            if (method is null) continue;

            var makers = Array.ConvertAll(method.GetParameters(),
                parameter => reader.Compile(parameter.ParameterType, new Scalar(data.Place, argument.Value)));
            return (signal, nodes) =>
            {
                var owner = onNode ? nodes[from.Index].Components[0] : nodes[node.Index].Components[index];
                object target = onNode ? nodes[node.Index] : owner;
                signal.Add(owner, () => method.Invoke(target, Array.ConvertAll(makers, make => make(nodes))));
            };
        }
        reader.Report(data,
            $"nothing on '{node.Name}' has a method '{name}' with {(count == 0 ? "no" : "one")} argument");
        return null;
    }

    NodePlan? Find(string path, Data data)
    {
        if (path is "." or "") return from;
        for (var scope = from; scope is not null; scope = scope.Parent)
        {
            var found = path.Split('/').Aggregate((NodePlan?)scope, (node, name) => node?.Find(name));
            if (found is not null) return found;
        }
        reader.Report(data, $"there is no node '{path}' here");
        return null;
    }
}
