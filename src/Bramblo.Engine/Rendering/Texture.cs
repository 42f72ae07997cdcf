/*
 * Holds an image and the shader made from it on first use. Release drops both, after which reading
 * either calls Snapshot again, and that throws unless a subclass overrides it.
 */
using SkiaSharp;

namespace Bramblo.Engine.Rendering;

class Texture(SKImage? image) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKShader? shader;

    public SKImage Image => image ??= Snapshot();

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public virtual void Dispose() => Release();

    protected virtual SKImage Snapshot() => throw new ObjectDisposedException(nameof(Texture));

    protected void Release()
    {
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }
}
