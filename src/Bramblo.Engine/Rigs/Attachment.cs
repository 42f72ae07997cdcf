namespace Bramblo.Engine.Rigs;

/// <summary>What a slot can show, and how that sits on the slot's bone. Without a drawing it blanks the slot.</summary>
sealed record Attachment(Drawing? Drawing, Matrix3x2 Fit)
{
    public Rect Extent => Drawing?.Extent.Through(Fit) ?? Rect.Nothing;
}
