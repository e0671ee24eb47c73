namespace Duskhold.Game.Tests.Sweep;

/// <summary>What the ear and a meter make of one rendered clip: its level, its ends, its seam and its shape.</summary>
public sealed class ClipMeasure
{
    private const int Rate = SoundClip.SampleRate;

    // A tenth of a second, over which loudness is judged, and a short window for the energy either side of a seam.
    private const int Window = Rate / 10;
    private const int SeamWindow = Rate / 50;

    public ClipMeasure(float[] interleaved, int channels)
    {
        int frames = interleaved.Length / channels;
        Seconds = frames / (float)Rate;
        var envelope = new float[frames];
        for (int c = 0; c < channels; c++)
        {
            float[] samples = new float[frames];
            for (int i = 0; i < frames; i++)
                samples[i] = interleaved[i * channels + c];
            Measure(samples);
            for (int i = 0; i < frames; i++)
                envelope[i] += samples[i] * samples[i] / channels;
        }
        Shape(envelope);
        (Centroid, Flatness) = Spectrum(interleaved, channels, frames);
    }

    public float Seconds { get; }
    public float Peak { get; private set; }

    /// <summary>The loudest tenth of a second, in decibels below full scale.</summary>
    public float Loudest { get; private set; } = float.NegativeInfinity;

    /// <summary>The largest mean of a channel, against its peak.</summary>
    public float Offset { get; private set; }

    /// <summary>The first and last samples, against the peak: a one-shot starts and ends on silence.</summary>
    public float StartLevel { get; private set; }
    public float EndLevel { get; private set; }

    /// <summary>Played round, how far the step from the last sample to the first exceeds the steps beside it.</summary>
    public float SeamJump { get; private set; }

    /// <summary>Played round, how sharply the slope turns at the seam, against the largest turn beside it.</summary>
    public float SeamBend { get; private set; }

    /// <summary>How many decibels more the loudness steps at the seam than between any two neighbouring moments inside.</summary>
    public float SeamEnergy { get; private set; }

    /// <summary>Seconds from the start to the loudest moment, and from the start until it has fallen 40 dB for good.</summary>
    public float Attack { get; private set; }
    public float Length { get; private set; }

    /// <summary>Seconds from the loudest moment until the sound has fallen by 20 dB.</summary>
    public float Decay { get; private set; }

    /// <summary>The spectral centre of mass of the loudest part, in hertz.</summary>
    public float Centroid { get; }

    /// <summary>How like noise the loudest part is, from near 0 for a pure tone to 1 for white noise.</summary>
    public float Flatness { get; }

    private void Measure(float[] samples)
    {
        float peak = 0,
            sum = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample;
        }
        Peak = MathF.Max(Peak, peak);
        if (peak <= 0)
            return;
        Offset = MathF.Max(Offset, MathF.Abs(sum / samples.Length) / peak);
        StartLevel = MathF.Max(StartLevel, MathF.Abs(samples[0]) / peak);
        EndLevel = MathF.Max(EndLevel, MathF.Abs(samples[^1]) / peak);

        float power = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            power += samples[i] * samples[i];
            if (i >= Window)
                power -= samples[i - Window] * samples[i - Window];
            if (i >= Window - 1 || i == samples.Length - 1)
                Loudest = MathF.Max(Loudest, 10 * MathF.Log10(MathF.Max(power, 1e-12f) / Math.Min(Window, i + 1)));
        }

        Seam(samples);
    }

    private void Seam(float[] samples)
    {
        int n = samples.Length;
        if (n < 4 * SeamWindow)
            return;
        float At(int i) => samples[((i % n) + n) % n];

        // Steps and turns either side of the seam, not across it, set what the seam may do.
        float step = 1e-3f,
            turn = 1e-3f;
        for (int i = 1; i < 300; i++)
        {
            step = MathF.Max(step, MathF.Max(MathF.Abs(At(i) - At(i - 1)), MathF.Abs(At(-i) - At(-i - 1))));
            turn = MathF.Max(
                turn,
                MathF.Max(MathF.Abs(At(i + 1) - 2 * At(i) + At(i - 1)), MathF.Abs(At(-i) - 2 * At(-i - 1) + At(-i - 2)))
            );
        }
        SeamJump = MathF.Max(SeamJump, MathF.Abs(At(0) - At(-1)) / step);
        SeamBend = MathF.Max(
            SeamBend,
            MathF.Max(MathF.Abs(At(1) - 2 * At(0) + At(-1)), MathF.Abs(At(0) - 2 * At(-1) + At(-2))) / turn
        );

        // Loudness may change at the seam no more than it does anywhere inside the loop, as a downbeat does.
        int windows = n / SeamWindow;
        float Level(int from)
        {
            double sum = 1e-10;
            for (int i = from; i < from + SeamWindow; i++)
                sum += At(i) * At(i);
            return 10 * MathF.Log10((float)(sum / SeamWindow));
        }
        float inner = 0,
            previous = Level(0);
        for (int w = 1; w < windows; w++)
        {
            float level = Level(w * SeamWindow);
            inner = MathF.Max(inner, MathF.Abs(level - previous));
            previous = level;
        }
        SeamEnergy = MathF.Max(SeamEnergy, MathF.Abs(Level(0) - Level(n - SeamWindow)) - inner);
    }

    private void Shape(float[] power)
    {
        // A hundredth of a second of power, so single waves do not count as rises and falls.
        int hop = Rate / 100;
        int blocks = Math.Max(1, power.Length / hop);
        var level = new float[blocks];
        for (int b = 0; b < blocks; b++)
        {
            float sum = 0;
            for (int i = b * hop; i < Math.Min(power.Length, (b + 1) * hop); i++)
                sum += power[i];
            level[b] = sum / hop;
        }
        int loudest = 0;
        for (int b = 1; b < blocks; b++)
            loudest = level[b] > level[loudest] ? b : loudest;
        float top = level[loudest];
        int end = blocks - 1;
        while (end > loudest && level[end] < top * 1e-4f)
            end--;
        int fall = loudest;
        while (fall < blocks - 1 && level[fall] > top * 0.01f)
            fall++;
        Attack = loudest * hop / (float)Rate;
        Length = (end + 1) * hop / (float)Rate;
        Decay = (fall - loudest) * hop / (float)Rate;
    }

    // The first tenth of a second, summed over channels, weighed by a plain transform.
    private static (float Centroid, float Flatness) Spectrum(float[] interleaved, int channels, int frames)
    {
        const int Size = 4096;
        var real = new double[Size];
        var imaginary = new double[Size];
        for (int i = 0; i < Math.Min(Size, frames); i++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1));
            for (int c = 0; c < channels; c++)
                real[i] += interleaved[i * channels + c] * hann;
        }
        Transform(real, imaginary);
        // Flatness is judged below 11 kHz, where the sounds have something to say.
        const int Heard = Size / 4;
        double weighted = 0,
            total = 1e-12,
            logs = 0,
            mean = 0;
        for (int k = 1; k < Size / 2; k++)
        {
            double power = real[k] * real[k] + imaginary[k] * imaginary[k] + 1e-12;
            double magnitude = Math.Sqrt(power);
            weighted += magnitude * k * Rate / Size;
            total += magnitude;
            if (k >= Heard)
                continue;
            logs += Math.Log(power) / (Heard - 1);
            mean += power / (Heard - 1);
        }
        return ((float)(weighted / total), (float)(Math.Exp(logs) / mean));
    }

    private static void Transform(double[] real, double[] imaginary)
    {
        int n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            for (int start = 0; start < n; start += length)
            {
                for (int k = 0; k < length / 2; k++)
                {
                    double cos = Math.Cos(angle * k),
                        sin = Math.Sin(angle * k);
                    int a = start + k,
                        b = a + length / 2;
                    double re = real[b] * cos - imaginary[b] * sin;
                    double im = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                    (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
                }
            }
        }
    }
}
