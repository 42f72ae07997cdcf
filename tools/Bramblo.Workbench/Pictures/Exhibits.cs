using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Pictures;

/// <summary>What a contact sheet can be made of.</summary>
static class Exhibits
{
    /// <summary>Everything that goes by that name.</summary>
    public static IEnumerable<Exhibit> Of(string what, Play game, RigShow? show = null)
    {
        new Node(game.Stage, "Camera").Add(new Camera { Background = Color.Clear });
        return Family(what, game.Stage.Library).Concat(Folder(what, game))
            .Concat(RigFrames.Of(what, game, show ?? new RigShow())).Concat(LookIcons.Of(what, game));
    }

    public static IEnumerable<string> Subjects(Library library) => library.Files(".svg").Select(file => file.Name);

    static IEnumerable<Exhibit> Family(string family, Library library) =>
        from name in library.Names<Drawing>()
        where name.StartsWith(family + "/", StringComparison.Ordinal)
        select Exhibit.Of(name[(family.Length + 1)..], library.Get<Drawing>(name));

    /// <summary>A folder goes by any part of its path: <c>Kitchen</c>, <c>data/Places/House</c>.</summary>
    static IEnumerable<Exhibit> Folder(string folder, Play game)
    {
        var library = game.Stage.Library;
        var names = library.Names<Template>()
            .Where(name => $"/data/{library.PlaceOf<Template>(name).File}".Contains($"/{folder.Trim('/')}/")).ToList();
        // The things of a room are made in a room, with nothing else in it to see.
        if (names.Count > 0) game.Open(EmptyRoom).Settle();
        foreach (var name in names)
        {
            var node = library.Get<Template>(name).Create(game.Stage);
            game.Tick();
            yield return Exhibit.Of(name, node, withInterface: false);
            node.Destroy();
        }
    }

    const string EmptyRoom = "DevSheet";
}
