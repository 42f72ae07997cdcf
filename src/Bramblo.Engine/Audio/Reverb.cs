namespace Bramblo.Engine.Audio;

/// <summary>A soft room: a few echoes that feed on themselves and grow duller each time round.</summary>
static class Reverb
{
    const int RunUp = 3 * Sound.SampleRate;

    // Primes, so that no two echoes keep step and ring.
    static readonly int[] Delays = [743, 911, 1087, 1277, 1499, 1733];

    public static float[] Around(float[] dry, float amount, bool loop)
    {
        float[] mix = [.. dry];
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var dulled = 0f;
            // A loop begins with the echo of its own end.
            for (var i = loop ? -RunUp : 0; i < dry.Length; i++)
            {
                var at = (i % dry.Length + dry.Length) % dry.Length;
                ref var slot = ref line[(i + RunUp) % delay];
                dulled += (slot - dulled) * 0.5f;
                slot = dry[at] + dulled * 0.68f;
                if (i >= 0) mix[at] += dulled * amount * 0.3f;
            }
        }
        return mix;
    }
}
