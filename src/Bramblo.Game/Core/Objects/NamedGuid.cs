using System.Security.Cryptography;
using System.Text;

namespace Bramblo.Game.Core.Objects;

/// <summary>GUIDs made from names, so that nobody writes one by hand and each is the same on every machine.</summary>
public static class NamedGuid
{
    public static string Of(string name) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16)).ToString();

    /// <summary>Saves know a fixture by its node's name: renaming one tips what lay in it onto the floor.</summary>
    public static string OfFixture(string nodeName) => Of($"fixture {nodeName}");

    public static string OfPart(string owner, int index) => FormattableString.Invariant($"{owner}{index}");
}
