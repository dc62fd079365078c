/*
 * Sets the sound of each voice the music can use, as one row of synthesis settings per instrument.
 * The rows of MusicPatternTable refer to these instruments by name, so a name changed here must be
 * changed in each pattern that uses it. A change to a row's settings concerns each track that
 * names it, not a single tune.
 */
namespace Varnhold.Content;

/// <summary>The instruments the music is played on.</summary>
internal static class MusicInstrumentTable
{
    /// <summary>
    /// Arguments are positional and mostly doubles, so two swapped numbers still compile. A sustain
    /// of 0 makes a plucked sound that dies away by itself: "拨弦" fades over its 0.30 s decay even
    /// while its note is held, whereas "方波领奏" falls in 0.20 s to 0.60 of its peak and stays there
    /// until the release. Duty matters only to square waves; the 0.5 on other rows just fills the
    /// place. The drum row uses only its volume, and its zeros leave the envelope, vibrato and
    /// filter unset.
    /// </summary>
    internal static readonly MusicInstrumentRow[] Rows =
    [
        //  name        wave        duty   attack decay sustain release vib   vibHz lowPass vol
        new("笛",       "triangle", 0.5,   0.03,  0.15, 0.75,   0.15,   0.18, 5.5,  0,      0.55),
        new("方波领奏", "square",   0.25,  0.01,  0.20, 0.60,   0.10,   0.15, 5.0,  3200,   0.30),
        new("号",       "saw",      0.5,   0.04,  0.20, 0.70,   0.15,   0.12, 5.0,  1700,   0.40),
        new("拨弦",     "square",   0.125, 0.003, 0.30, 0.00,   0.10,   0,    0,    2600,   0.22),
        new("贝斯",     "triangle", 0.5,   0.005, 0.20, 0.60,   0.06,   0,    0,    0,      0.60),
        new("方波贝斯", "square",   0.5,   0.005, 0.12, 0.50,   0.05,   0,    0,    1000,   0.32),
        new("铃",       "sine",     0.5,   0.002, 0.80, 0.00,   0.40,   0,    0,    0,      0.30),
        new("芦笛",     "square",   0.125, 0.02,  0.10, 0.70,   0.12,   0.20, 6.0,  2400,   0.28),
        new("竖琴",     "triangle", 0.5,   0.002, 0.45, 0.00,   0.30,   0,    0,    0,      0.40),
        new("锯齿领奏", "saw",      0.5,   0.01,  0.15, 0.65,   0.08,   0.10, 6.5,  2600,   0.30),
        new("鼓",       "drums",    0.5,   0,     0,    0,      0,      0,    0,    0,      0.50),
    ];
}
