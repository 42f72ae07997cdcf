/*
 * Slides in from 8.6 over 1 second, where NailTray defaults to 12 and 0.2.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The tray of nail shapes.</summary>
public sealed class NailStep4 : NailTray
{
    public NailStep4()
    {
        posLocalStart = new(4.95f, 8.6f);
        inSeconds = 1;
    }

    public void Hide() => Leave();
}
