/*
 * Returns the GUID kept in the folder, or makes and stores one when the file is missing or
 * damaged. If the disk refuses any step, the caller still gets an id, but that one is not stored.
 */
namespace Bramblo.Desktop.Services;

/// <summary>A random id made once for this installation and kept in its data folder, under which analytics counts it.</summary>
static class InstallationId
{
    public const string FileName = "install-id";

    public static string Read(string folder, Action<string> tell)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                var kept = File.ReadAllText(path).Trim();
                // Any GUID format passes and is returned as written, only trimmed.
                if (Guid.TryParse(kept, out _)) return kept;
                var aside = path + ".damaged";
                File.Move(path, aside, overwrite: true);
                tell($"The installation id in {path} was damaged, so it was set aside as {aside} and a new one made.");
            }
            var made = Guid.NewGuid().ToString();
            Directory.CreateDirectory(folder);
            // Written beside and then moved into place, so a write cut short leaves no half id
            // under the real name.
            var writing = path + ".new";
            File.WriteAllText(writing, made);
            File.Move(writing, path, overwrite: true);
            return made;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            tell($"The installation id could not be kept in {path} ({fault.Message}), so this run counts under a passing one.");
            return Guid.NewGuid().ToString();
        }
    }
}
