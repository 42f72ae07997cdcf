namespace Bramblo.Engine.Audio;

/// <summary>One sounding of a voice, in seconds.</summary>
/// <param name="Ratio">What the voice's pitch is multiplied by.</param>
readonly record struct Note(float Start, float Length, float Ratio = 1, float Gain = 1)
{
    public float End => Start + Length;
}
