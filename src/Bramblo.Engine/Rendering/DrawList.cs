using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// Paints straight onto the canvas, in art pixels with y down. For what is not a drawing, such as text.
/// </summary>
public interface ICanvasWork
{
    void Paint(SKCanvas canvas, SKColor tint);
}

/// <summary>One step of a frame.</summary>
/// <param name="Subject">The texture of a quad, the path of a clip, or canvas work.</param>
/// <param name="Matrix">From the subject's own pixels to the screen's.</param>
readonly record struct Step(
    StepKind Kind, object? Subject = null, SKRect Source = default, Matrix3x2 Matrix = default, SKColor Tint = default);

enum StepKind
{
    Quad,
    ShiningQuad,
    ClipInside,
    ClipOutside,
    EndClip,
    Work,
}

/// <summary>A frame, recorded first so that all its baking is done before any of it is sent.</summary>
sealed class DrawList : IDisposable
{
    readonly List<Step> steps = [];
    readonly QuadSender sender = new();

    public void Add(in Step step) => steps.Add(step);

    public void Clear()
    {
        foreach (ref var step in CollectionsMarshal.AsSpan(steps))
        {
            if (step.Kind is StepKind.ClipInside or StepKind.ClipOutside) ((SKPath)step.Subject!).Dispose();
        }
        steps.Clear();
    }

    public void Send(SKCanvas canvas)
    {
        var all = CollectionsMarshal.AsSpan(steps);
        var origin = canvas.TotalMatrix;
        for (int i = 0, end; i < all.Length; i = end)
        {
            ref var step = ref all[i];
            end = i + 1;
            switch (step.Kind)
            {
                case StepKind.Quad or StepKind.ShiningQuad:
                    while (end < all.Length && all[end].Kind == step.Kind && all[end].Subject == step.Subject) end++;
                    sender.Send(canvas, all[i..end]);
                    break;
                case StepKind.ClipInside or StepKind.ClipOutside:
                    canvas.Save();
                    var operation =
                        step.Kind == StepKind.ClipInside ? SKClipOperation.Intersect : SKClipOperation.Difference;
                    canvas.ClipPath((SKPath)step.Subject!, operation, antialias: true);
                    break;
                case StepKind.EndClip:
                    canvas.Restore();
                    break;
                default:
                    canvas.Concat(step.Matrix.ToSkia());
                    ((ICanvasWork)step.Subject!).Paint(canvas, step.Tint);
                    canvas.SetMatrix(origin);
                    break;
            }
        }
    }

    public void Dispose()
    {
        Clear();
        sender.Dispose();
    }
}
