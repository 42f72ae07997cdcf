/*
 * Runs the game or prints what was asked, and turns refusals into exit codes: 2 for a bad command
 * line, 1 for a missing window or a SaveException.
 */
using Bramblo.Desktop;
using Bramblo.Desktop.Windowing;
using Bramblo.Game;

if (MessageBox.ShowIfAsked()) return 0;

try
{
    var arguments = Arguments.Parse(args);
    if (arguments.WantsHelp) Console.WriteLine(Arguments.Usage);
    else if (arguments.WantsVersion) Console.WriteLine($"{GameSetup.Title} {GameSetup.Version}");
    else Launcher.Play(arguments);
    return 0;
}
catch (Exception refusal) when (refusal is UsageException or NoWindowException)
{
    Console.Error.WriteLine(refusal.Message);
    return refusal is UsageException ? 2 : 1;
}
catch (SaveException refusal)
{
    MessageBox.Tell(refusal.Message);
    return 1;
}
