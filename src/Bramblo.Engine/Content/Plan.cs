/*
 * Compiles a body into a flat list of node plans, from which Build makes any number of copies. The
 * constructor first has Lay walk the body, merging what it inherits and filling in arguments, and
 * then compiles a filler for each component. Build likewise works in two passes, creating the
 * nodes and components before filling fields. Inspect builds one copy and lets its components
 * check themselves.
 */
namespace Bramblo.Engine.Content;

/// <summary>A template or scene with every name resolved and every value read, so that building it is quick.</summary>
sealed class Plan
{
    const int Deepest = 40;

    readonly List<NodePlan> nodes = [];
    readonly Reader reader;
    readonly Inheritance inheritance;
    bool isEndless;

    public Plan(string name, Data body, Reader reader)
    {
        this.reader = reader;
        inheritance = new Inheritance(reader);
        Lay(name, body, null, 0);
        // A second pass, since a field may name a node laid later. The reader is shared, so each
        // node's Linker must be in place before its fillers are compiled.
        foreach (var node in nodes)
        {
            reader.Linker = new Linker(node, reader);
            foreach (var component in node.Components) component.Fill = reader.Filler(component.Type, component.Fields);
        }
    }

    /// <summary>
    /// The art, sounds and rigs that a copy will need. Other templates wait until they are asked for.
    /// </summary>
    public IEnumerable<IContent> Uses => reader.Uses.Where(content => content is not (Template or Scene or Shape));

    public IEnumerable<ComponentPlan> RootComponents => nodes[0].Components;

    /// <summary>Builds a sleeping copy. Without <paramref name="keepRoot"/> the root's children stand alone.</summary>
    public Node[] Build(Stage stage, bool keepRoot)
    {
        var built = new Node[nodes.Count];
        foreach (var plan in nodes)
        {
            var node = built[plan.Index] = plan.Settings.Build(stage, plan.Name);
            // Parents come before children in the list, so the parent is already built. Without
            // keepRoot only the root's own children (parent index 0) go unadopted; deeper nodes
            // still join their parents.
            if (plan.Parent is { } parent && (keepRoot || parent.Index > 0)) built[parent.Index].Adopt(node);
            foreach (var component in plan.Components) node.Add((Component)Activator.CreateInstance(component.Type)!);
        }
        // Fields may refer to any node or component of the copy, so all must exist before the
        // first is filled.
        foreach (var plan in nodes)
        {
            for (var i = 0; i < plan.Components.Count; i++)
                plan.Components[i].Fill(built[plan.Index].Components[i], built);
        }
        return keepRoot ? [built[0]] : [.. nodes[0].Children.Select(child => built[child.Index])];
    }

    /// <summary>Asks each component of a sleeping copy what it needs, and gives the copy.</summary>
    public Node Inspect(Stage stage, ISet<string> makes)
    {
        var root = Build(stage, keepRoot: true)[0];
        var plans = nodes.SelectMany(node => node.Components);
        // Pairs by position alone, so Below must walk in the order of the list. Leaving out hidden
        // nodes would match components with the wrong plans.
        foreach (var (component, plan) in root.Below<Component>(hiddenToo: true).Zip(plans))
        {
            // A component with a field missing has been reported already, and cannot be expected to answer.
            try
            {
                // A null reference is swallowed only if the library already has a problem on
                // record; otherwise it escapes.
                component.Check(new Inspection(stage.Library, plan.Fields.Place, makes));
            }
            catch (NullReferenceException) when (stage.Library.Problems.All.Count > 0) { }
        }
        return root;
    }

    void Lay(string name, Data data, NodePlan? parent, int depth)
    {
        var node = new NodePlan(nodes.Count, name, parent);
        nodes.Add(node);
        parent?.Children.Add(node);

        // Inheritance comes first, so that a node's own values can fill the placeholders of the
        // shape it is like.
        var body = Arguments.Apply(name, inheritance.Flatten(data), reader);
        var settings = body.Entries
            .Where(entry => !Inheritance.IsComponent(entry.Key) && entry.Key != Inheritance.Children);
        node.Settings = reader.ReadMembers<NodeSettings>(new Mapping(body.Place, new(settings)));
        foreach (var (key, fields) in body.Entries)
        {
            if (Inheritance.IsComponent(key) && !Inheritance.IsDropped(fields)) AddComponent(node, key, fields);
        }

        if (body[Inheritance.Children] is not { } children || Inheritance.IsDropped(children)) return;
        foreach (var (childName, child) in reader.Fields(children).Entries)
        {
            if (isEndless) return;
            // The root is at depth 0, so a child of a node at depth 40 trips this. The flag then
            // ends the loops of all the callers too, which leaves one report instead of one per
            // branch.
            isEndless = depth == Deepest;
            if (isEndless) reader.Report(child, $"'{childName}' holds itself");
            else if (!Inheritance.IsDropped(child)) Lay(childName, child, node, depth + 1);
        }
    }

    void AddComponent(NodePlan node, string key, Data fields)
    {
        var (name, label) = Inheritance.SplitLabel(key);
        var known = reader.Library.Components;
        // An unknown name gives an empty group, so it ends up in the same case as an abstract
        // class.
        switch (known[name].Where(type => !type.IsAbstract).ToArray())
        {
            case [var type]:
                node.Components.Add(new ComponentPlan(type, label, fields));
                break;
            case []:
                reader.Report(fields,
                    $"there is no component '{name}'{Hints.Near(name, known.Select(group => group.Key))}");
                break;
            // Lookup goes by bare class name, so two namespaces can clash; neither class is
            // picked.
            default:
                reader.Report(fields, $"more than one component is called '{name}'");
                break;
        }
    }
}
