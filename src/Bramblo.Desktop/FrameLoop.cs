using System.Diagnostics;
using Bramblo.Desktop.Devices;
using Bramblo.Desktop.Windowing;
using SkiaSharp;

namespace Bramblo.Desktop;

/// <summary>
/// Listens, ticks and draws until the window is closed. Whenever no tick is due it sleeps until one is, or until the
/// window hears something.
/// </summary>
sealed class FrameLoop(GameWindow window, Stage stage)
{
    // Out of sight, the ticks are run in bunches that the pacer still makes up for in full.
    static readonly TimeSpan Doze = TimeSpan.FromSeconds((TickPacer.MostTicksAtOnce - 2) / 60.0);
    static readonly SKColor Bars = new(0x5a, 0x3d, 0x4a);

    readonly InputReader input = new(window, stage);
    readonly TickPacer pacer = new();

    public void Run(CancellationToken stop)
    {
        Tick(1);
        // The first frame is slow, and without OpenGL it may make the window anew. Neither should be seen.
        Draw();
        window.Show();
        var before = Stopwatch.GetTimestamp();
        while (!input.CloseWanted && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            var due = pacer.TicksDue(Stopwatch.GetElapsedTime(before, now));
            before = now;
            if (due == 0)
            {
                input.Await(window.IsOutOfSight ? Doze : pacer.UntilNextTick);
                continue;
            }

            input.Drain();
            Tick(due);
            if (!window.IsOutOfSight) Draw();
            MessageBox.TellNotices(stage.Save);
        }
        LetGo();
    }

    void Tick(int count)
    {
        if (window.Size is { X: > 0, Y: > 0 } size) stage.View.Resize(size.X / size.Y);
        for (var i = 0; i < count; i++) stage.Tick();
    }

    void Draw()
    {
        if (window.Screen.Begin(out var size)?.Canvas is not { } canvas) return;
        var view = Letterbox.Within(size);
        if (view.Size != size) canvas.Clear(Bars);
        canvas.Save();
        canvas.Translate(view.Left, view.Top);
        stage.Renderer.Draw(canvas, view.Width, view.Height);
        canvas.Restore();
        window.Screen.Present();
    }

    // What is being carried is put down before the last save. A release may wait a tick behind the last move.
    void LetGo()
    {
        stage.Pointer.Release();
        Tick(2);
    }
}
