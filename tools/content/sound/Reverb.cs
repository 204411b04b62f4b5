namespace Tumbelin.Content;

/// <summary>A small, warm room: echoes that feed one another and lose their treble as they go.</summary>
static class Reverb
{
    public const float TailSeconds = 1.3f;

    const float LeftAfterTail = 0.001f;
    const float DampingHertz = 3800;
    const float Diffusion = 0.6f;

    // No two share a factor, so their echoes do not pile up into a pitch.
    static readonly float[] EchoSeconds = [0.0233f, 0.0293f, 0.0347f, 0.0419f, 0.0479f, 0.0557f, 0.0631f, 0.0719f];
    static readonly float[] DiffuserSeconds = [0.0047f, 0.0083f, 0.0127f];

    /// <summary>Adds the room's answer to <paramref name="sent"/>, which is used up, to each channel.</summary>
    public static void AddTo(float[][] channels, float[] sent, int rate)
    {
        foreach (float seconds in DiffuserSeconds)
            Diffuse(sent, (int)(seconds * rate));

        float[][] lines = Array.ConvertAll(EchoSeconds, seconds => new float[(int)(seconds * rate)]);
        float[] losses = Array.ConvertAll(EchoSeconds, seconds => MathF.Pow(LeftAfterTail, seconds / TailSeconds));
        var echoes = new float[lines.Length];
        float damping = 1 - MathF.Exp(-MathF.Tau * DampingHertz / rate);
        for (int frame = 0; frame < sent.Length; frame++)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                echoes[i] += damping * (lines[i][frame % lines[i].Length] * losses[i] - echoes[i]);
                sum += echoes[i];
            }

            for (int i = 0; i < lines.Length; i++)
            {
                // Taking twice the mean from each mixes the echoes without adding or losing energy.
                lines[i][frame % lines[i].Length] = sent[frame] + echoes[i] - 2 * sum / lines.Length;
                channels[i % channels.Length][frame] += (i < lines.Length / 2 ? echoes[i] : -echoes[i]) / 2;
            }
        }
    }

    /// <summary>An all-pass filter: it smears a tap in time, so that its echoes do not rattle.</summary>
    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[i % delay];
        }
    }
}
