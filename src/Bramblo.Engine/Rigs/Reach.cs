namespace Bramblo.Engine.Rigs;

/// <summary>
/// How far a rig's animations carry each bone, kept as the least and greatest of each number in its matrix. That holds
/// for any drawing, so no garment has to be loaded before it is worn.
/// </summary>
sealed class Reach
{
    // A prime, so that a fast spin is not seen at the same few angles over and over.
    const int Steps = 23;

    readonly (Rect Across, Rect Up, Rect Origin)[] spans;

    public Reach(Frame frame, IEnumerable<RigAnimation> animations)
    {
        spans = new (Rect, Rect, Rect)[frame.Count];
        Array.Fill(spans, (Rect.Nothing, Rect.Nothing, Rect.Nothing));
        var pose = new Pose(new float[frame.SetUp.Length]);
        var bones = new Matrix3x2[frame.Count];
        foreach (var animation in animations.Append(new RigAnimation("", 0)))
        {
            foreach (var time in Moments(animation))
            {
                frame.SetUp.CopyTo(pose.Cells);
                animation.Apply(pose, time);
                frame.Place(pose, Vector2.One, bones);
                for (var i = 0; i < bones.Length; i++) Widen(ref spans[i], bones[i]);
            }
        }
    }

    /// <summary>All that an area fixed to the bone may cover.</summary>
    public Rect Of(int bone, Rect area)
    {
        if (area.IsNothing) return area;
        var (across, up, origin) = spans[bone];
        var (x, y) = (Times(across, area.Left, area.Right), Times(up, area.Bottom, area.Top));
        return Rect.Between(origin.Min + x.Min + y.Min, origin.Max + x.Max + y.Max);
    }

    static IEnumerable<float> Moments(RigAnimation animation) => animation.Channels
        .SelectMany(channel => channel.Keys.Select(key => channel.IsBackwards ? 1 - key.Share : key.Share))
        .Concat(Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps))
        .Select(share => share * animation.Length).Distinct();

    static void Widen(ref (Rect Across, Rect Up, Rect Origin) span, in Matrix3x2 bone) => span = (
        span.Across.Join(new Vector2(bone.M11, bone.M12)),
        span.Up.Join(new Vector2(bone.M21, bone.M22)),
        span.Origin.Join(bone.Translation));

    static Rect Times(Rect span, float low, float high) =>
        span.Through(Matrix3x2.CreateScale(low)).Join(span.Through(Matrix3x2.CreateScale(high)));
}
