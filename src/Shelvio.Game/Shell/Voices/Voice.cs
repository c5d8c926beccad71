using Shelvio.Game.Data;

namespace Shelvio.Game.Shell.Voices;

/// <summary>What makes a customer recognisable with closed eyes.</summary>
internal sealed record Voice
{
    /// <summary>The note the voice comes home to, in hertz.</summary>
    public required float Pitch { get; init; }

    /// <summary>Syllables a second, at most.</summary>
    public required float Pace { get; init; }

    /// <summary>Scales the vowels' resonances: above 1 is a small mouth, below 1 a big chest.</summary>
    public required float Mouth { get; init; }

    /// <summary>How fast the overtones die away: 1 is brassy, 2 is nearly a flute.</summary>
    public required float Softness { get; init; }

    /// <summary>How far the tune strays from home.</summary>
    public float Range { get; init; } = 1;

    /// <summary>The share of a syllable that sounds; less is more clipped.</summary>
    public float Legato { get; init; } = 0.85f;

    /// <summary>Weakens the even overtones, towards a clarinet.</summary>
    public float Hollowness { get; init; }

    public float Breath { get; init; } = 0.02f;

    /// <summary>Weakens every second cycle, which the ear takes for gravel.</summary>
    public float Gravel { get; init; }

    public float VibratoSemitones { get; init; } = 0.15f;

    public float VibratoHertz { get; init; } = 5.5f;

    public static Voice Of(ECustomer customer) => customer switch
    {
        ECustomer.Chloe => new() { Pitch = 392, Pace = 7, Mouth = 1.22f, Softness = 1.7f, Breath = 0.04f },
        ECustomer.Sam => new() { Pitch = 220, Pace = 9, Mouth = 1.08f, Softness = 1.4f, Legato = 0.78f, VibratoSemitones = 0 },
        ECustomer.Bob => new() { Pitch = 98, Pace = 3.8f, Mouth = 0.85f, Softness = 1.35f, Range = 0.6f, Legato = 0.9f },
        ECustomer.Brad => new() { Pitch = 147, Pace = 5.6f, Mouth = 1, Softness = 0.95f, Range = 1.2f, Legato = 0.7f },
        ECustomer.Arthur => new()
        {
            Pitch = 123,
            Pace = 4.8f,
            Mouth = 0.93f,
            Softness = 1.2f,
            Breath = 0.07f,
            Gravel = 0.3f,
            VibratoSemitones = 0.4f,
            VibratoHertz = 7,
        },
        ECustomer.Victoria => new()
        {
            Pitch = 294,
            Pace = 4.2f,
            Mouth = 1.1f,
            Softness = 1.3f,
            Range = 1.4f,
            Legato = 1,
            Breath = 0.01f,
            VibratoSemitones = 0.7f,
        },
        ECustomer.Higgins => new()
        {
            Pitch = 175,
            Pace = 5.2f,
            Mouth = 0.98f,
            Softness = 1.15f,
            Range = 0.4f,
            Legato = 0.66f,
            Hollowness = 0.85f,
            VibratoSemitones = 0,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(customer), customer, "This customer has no voice."),
    };
}
