namespace Bramblo.Workbench.Driver;

static class Tree
{
    /// <summary>Every live node, depth first.</summary>
    public static IEnumerable<Node> Nodes(Stage stage) => stage.Scenes.Roots.SelectMany(Live);

    /// <summary>Every live node below that one, depth first.</summary>
    public static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Live);

    static IEnumerable<Node> Live(Node node) => node.IsLive ? node.Children.SelectMany(Live).Prepend(node) : [];
}
