namespace KiClash.Content.Sound;

/// <summary>A hall: eight echoes that feed one another and lose their treble as they go round.</summary>
internal static class Reverb
{
    const float Treble = 0.55f;

    // Primes, so that no two echoes keep falling together.
    static readonly int[] EchoLengths = [1039, 1277, 1511, 1787, 2053, 2371, 2713, 3089];
    static readonly int[] SmearLengths = [131, 227, 373, 541];

    /// <summary>Adds the reverberation of <paramref name="send"/>, which is used up, to a mix of the same length.</summary>
    public static void AddTo(Mix mix, Signal send, float decaySeconds)
    {
        var input = send.HighPass(220).Samples;
        foreach (var length in SmearLengths)
            Smear(input, length);

        var lines = EchoLengths.Select(length => new float[length]).ToArray();
        var feedback = EchoLengths
            .Select(length => MathF.Pow(0.001f, length * Signal.SampleTime / decaySeconds))
            .ToArray();
        var (heads, heard) = (new int[lines.Length], new float[lines.Length]);
        var (left, right) = (mix.Left.Samples, mix.Right.Samples);
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += heard[n] += Treble * (lines[n][heads[n]] - heard[n]);
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = input[i] + feedback[n] * (heard[n] - 2 * sum / lines.Length);
                if (++heads[n] == lines[n].Length)
                    heads[n] = 0;
            }
            left[i] += 0.4f * (heard[0] - heard[3] + heard[4] - heard[7]);
            right[i] += 0.4f * (heard[1] - heard[2] + heard[5] - heard[6]);
        }
    }

    /// <summary>An all-pass filter: it blurs a click into a patter without colouring it.</summary>
    static void Smear(float[] samples, int length)
    {
        const float Amount = 0.6f;
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % length];
            var fed = samples[i] + Amount * slot;
            (samples[i], slot) = (slot - Amount * fed, fed);
        }
    }
}
