/*
 * Tells how much of a sound's energy lies above a frequency. ShareAbove moves over one channel's
 * samples in windows that overlap by half, has each one transformed, and pools the energies before
 * dividing, so loud stretches weigh more than quiet ones.
 */
using System.Numerics;
using Shelvio.Engine.Audio;

namespace Shelvio.Tests.Sound;

/// <summary>Where in pitch a sound's energy lies, measured over windowed stretches of the mixer's output.</summary>
internal static class Spectrum
{
    private const int Window = 4096;

    /// <summary>The share of the energy above a frequency, from 0 to 1.</summary>
    public static double ShareAbove(float[] samples, double hertz)
    {
        var (above, total) = (0.0, 0.0);
        // Bin b lies at b * SampleRate / Window hertz, so rounding up finds the first bin at or
        // above the frequency.
        var firstAbove = (int)Math.Ceiling(hertz * Window / Mixer.SampleRate);
        // A tail shorter than a window is left out, and fewer than 4096 samples give 0.
        for (var start = 0; start + Window <= samples.Length; start += Window / 2)
        {
            var bins = Transform(samples.AsSpan(start, Window));
            // Bin 0 is only the constant offset, and the bins past the middle mirror these for
            // real input.
            for (var bin = 1; bin <= Window / 2; bin++)
            {
                var energy = bins[bin].Magnitude * bins[bin].Magnitude;
                total += energy;
                if (bin >= firstAbove)
                    above += energy;
            }
        }

        return total > 0 ? above / total : 0;
    }

    /// <summary>A Hann-windowed discrete Fourier transform, by halving.</summary>
    private static Complex[] Transform(ReadOnlySpan<float> stretch)
    {
        var bins = new Complex[stretch.Length];
        for (var i = 0; i < stretch.Length; i++)
            bins[i] = stretch[i] * (0.5 - (0.5 * Math.Cos(Math.Tau * i / (stretch.Length - 1))));
        Halve(bins);
        return bins;
    }

    /// <summary>
    /// Works in place and needs a power of two for a length: 4096 halves evenly down to 1.
    /// </summary>
    private static void Halve(Complex[] values)
    {
        var n = values.Length;
        if (n == 1)
            return;

        var (even, odd) = (new Complex[n / 2], new Complex[n / 2]);
        for (var i = 0; i < n / 2; i++)
            (even[i], odd[i]) = (values[2 * i], values[(2 * i) + 1]);
        Halve(even);
        Halve(odd);
        for (var k = 0; k < n / 2; k++)
        {
            var turned = Complex.FromPolarCoordinates(1, -Math.Tau * k / n) * odd[k];
            (values[k], values[k + (n / 2)]) = (even[k] + turned, even[k] - turned);
        }
    }
}
