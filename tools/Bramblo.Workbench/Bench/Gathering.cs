/*
 * Calls preset characters into the open room one id at a time until enough figures are there, lets
 * them land and starts their dance together.
 */
using Bramblo.Game.Characters;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Bench;

/// <summary>Neighbours called into the main house, dressed in their own looks, all dancing at once.</summary>
sealed class Gathering(Play game)
{
    public const int Size = 20;

    public void Gather()
    {
        // Figures already in the room count too; if the ids run out first, the check below throws.
        for (var id = CharacterBase.FirstPreset; game.All<CharacterObject>().Count < Size && id < CharacterBase.LastPreset; id++)
        {
            SceneSocialControl.instance!.AddCharacterOnScene(id);
            game.Tick(2);
        }
        game.UntilLanded().Wait(1);
        var figures = game.All<CharacterObject>();
        if (figures.Count < Size) throw new WorkbenchException($"only {figures.Count} figures came to the gathering");
        foreach (var figure in figures) figure.ChangeToAnim("dance");
    }
}
