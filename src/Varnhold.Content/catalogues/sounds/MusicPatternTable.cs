/*
 * Holds the score as text: each row is one voice, keyed by track, section and instrument, and the
 * rows that share a track and section sound together. The voices line up by step count alone,
 * because the bar marks are only for the eye, so a step added to or dropped from one row shifts
 * the rest of that voice against the others. The instrument names must match those in
 * MusicInstrumentTable, which decides how the notes sound. Tracks differ in their sections and
 * voices: some stop at B, others go on to C, and "BG_灰谷" and "BG_FireDone" have no drums.
 */
namespace Varnhold.Content;

/// <summary>The notes of every section of every track, one voice a line; the sections of a track are all as long.</summary>
internal static class MusicPatternTable
{
    /// <summary>
    /// Count steps, not notes, when editing. The first bar, "D5 - B4 - G4 - B4 D5", is three notes
    /// of two steps and two of one, 8 in all, and four such bars make 32; the inn's jig has 6 a
    /// bar, so 24. A "-" lengthens the note before it while "." ends it, so swapping them changes
    /// the rhythm but not the length. No row opens with "-", as it would have no note to hold.
    /// Where a track has a C section, it repeats the backing of A under a new tune, so a chord
    /// changed in A usually needs the same change in C.
    /// </summary>
    internal static readonly MusicPatternRow[] Rows =
    [
        // Elwynn: a shepherd's tune in G over plucked chords
        new("BG_艾尔文森林", "A", "笛",   "D5 - B4 - G4 - B4 D5 | E5 - - D5 B4 - G4 - | C5 - E5 - G5 - E5 C5 | D5 - - - A4 - F#4 -"),
        new("BG_艾尔文森林", "A", "拨弦", "G3 B3 D4 G4 D4 B3 G3 B3 | E3 G3 B3 E4 B3 G3 E3 G3 | C4 E4 G4 E4 C4 E4 G4 E4 | D4 F#4 A4 F#4 D4 F#4 A4 F#4"),
        new("BG_艾尔文森林", "A", "贝斯", "G2 - - - G2 - D3 - | E2 - - - E2 - B2 - | C3 - - - C3 - G2 - | D3 - - - D3 - A2 -"),
        new("BG_艾尔文森林", "A", "鼓",   "k . h . s . h h | k . h . s . h . | k . h . s . h h | k . h . s . h ."),
        new("BG_艾尔文森林", "B", "笛",   "E5 - G5 - E5 D5 C5 - | B4 - D5 - G5 - - - | A4 - C5 - E5 - D5 C5 | B4 - A4 - D5 - - -"),
        new("BG_艾尔文森林", "B", "拨弦", "C4 E4 G4 E4 C4 E4 G4 E4 | G3 B3 D4 B3 G3 B3 D4 B3 | A3 C4 E4 C4 A3 C4 E4 C4 | D4 F#4 A4 F#4 D4 F#4 A4 F#4"),
        new("BG_艾尔文森林", "B", "贝斯", "C3 - - - C3 - G2 - | G2 - - - G2 - D3 - | A2 - - - A2 - E3 - | D3 - - - D3 - F#2 -"),
        new("BG_艾尔文森林", "B", "鼓",   "k . h . s . h h | k . h . s . h . | k . h . s . h h | k . h . s s s s"),
        new("BG_艾尔文森林", "C", "笛", "G5 - F#5 E5 D5 - B4 D5 | E5 - G5 - B5 - A5 G5 | E5 - C5 - G4 - C5 E5 | F#5 - E5 D5 A4 - - -"),
        new("BG_艾尔文森林", "C", "拨弦", "G3 B3 D4 G4 D4 B3 G3 B3 | E3 G3 B3 E4 B3 G3 E3 G3 | C4 E4 G4 E4 C4 E4 G4 E4 | D4 F#4 A4 F#4 D4 F#4 A4 F#4"),
        new("BG_艾尔文森林", "C", "贝斯", "G2 - - - G2 - D3 - | E2 - - - E2 - B2 - | C3 - - - C3 - G2 - | D3 - - - D3 - A2 -"),
        new("BG_艾尔文森林", "C", "鼓",   "k . h . s . h h | k . h . s . h . | k . h . s . h h | k . h . s . h ."),

        // Dun Morogh: a dwarven march in D dorian, brass over a stamping beat
        new("BG_丹莫罗", "A", "号",   "D4 - - F4 A4 - - G4 | E4 - C4 - E4 - G4 - | D4 - B3 - D4 - G4 F4 | A4 - - - D4 - - -"),
        new("BG_丹莫罗", "A", "贝斯", "D2 - D2 - A2 - D2 - | C2 - C2 - G2 - C2 - | G2 - G2 - D2 - G2 - | D2 - D2 - A2 - D2 -"),
        new("BG_丹莫罗", "A", "铃",   "D5 . . . . . . . | . . . . C5 . . . | . . . . B4 . . . | A4 . . . . . . ."),
        new("BG_丹莫罗", "A", "鼓",   "k . s . k k s . | k . s . k k s . | k . s . k k s . | k . s . k k s s"),
        new("BG_丹莫罗", "B", "号",   "F4 - - D4 F4 - Bb4 - | G4 - - E4 G4 - C5 - | A4 - G4 F4 E4 - D4 - | E4 - - - C#4 - E4 -"),
        new("BG_丹莫罗", "B", "贝斯", "Bb2 - Bb2 - F2 - Bb2 - | C2 - C2 - G2 - C2 - | D2 - D2 - A2 - D2 - | A2 - A2 - E2 - A2 -"),
        new("BG_丹莫罗", "B", "铃",   "F5 . . . . . . . | E5 . . . . . . . | D5 . . . . . . . | C#5 . . . . . . ."),
        new("BG_丹莫罗", "B", "鼓",   "k . s . k k s . | k . s . k k s . | k . s . k k s . | k t s t k t s s"),
        new("BG_丹莫罗", "C", "号", "A4 - G4 F4 E4 - D4 - | E4 - G4 - C5 - B4 G4 | B4 - D5 - G4 - A4 B4 | A4 - - F4 D4 - - -"),
        new("BG_丹莫罗", "C", "贝斯", "D2 - D2 - A2 - D2 - | C2 - C2 - G2 - C2 - | G2 - G2 - D2 - G2 - | D2 - D2 - A2 - D2 -"),
        new("BG_丹莫罗", "C", "铃",   "D5 . . . . . . . | . . . . C5 . . . | . . . . B4 . . . | A4 . . . . . . ."),
        new("BG_丹莫罗", "C", "鼓",   "k . s . k k s . | k . s . k k s . | k . s . k k s . | k . s . k k s s"),

        // Ashenvale: a night forest in E minor, a flute over rippling arpeggios, no drums
        new("BG_灰谷", "A", "笛",   "B4 - - - G4 - A4 B4 | C5 - - B4 A4 - G4 - | A4 - - - E4 - G4 A4 | F#4 - - - D#4 - - -"),
        new("BG_灰谷", "A", "拨弦", "E3 B3 E4 G4 B4 G4 E4 B3 | C3 G3 C4 E4 G4 E4 C4 G3 | A2 E3 A3 C4 E4 C4 A3 E3 | B2 F#3 B3 D#4 F#4 D#4 B3 F#3"),
        new("BG_灰谷", "A", "贝斯", "E2 - - - - - - - | C2 - - - - - - - | A2 - - - - - - - | B2 - - - - - - -"),
        new("BG_灰谷", "B", "笛",   "E5 - - D5 B4 - - G4 | A4 - - F#4 D4 - - F#4 | G4 - - - E4 - G4 C5 | B4 - - - - - - -"),
        new("BG_灰谷", "B", "拨弦", "E3 B3 E4 G4 B4 G4 E4 B3 | D3 A3 D4 F#4 A4 F#4 D4 A3 | C3 G3 C4 E4 G4 E4 C4 G3 | B2 F#3 B3 D#4 F#4 D#4 B3 F#3"),
        new("BG_灰谷", "B", "贝斯", "E2 - - - - - - - | D2 - - - - - - - | C2 - - - - - - - | B2 - - - - - - -"),

        // the Alliance capital: a stately fanfare in C
        new("BG_主城_联盟", "A", "号",   "G4 - C5 - E5 - - D5 | C5 - A4 - F4 - A4 C5 | D5 - - B4 G4 - B4 D5 | C5 - - - G4 - - -"),
        new("BG_主城_联盟", "A", "拨弦", "C4 E4 G4 E4 C4 E4 G4 E4 | F3 A3 C4 A3 F3 A3 C4 A3 | G3 B3 D4 B3 G3 B3 D4 B3 | C4 E4 G4 E4 C4 E4 G4 E4"),
        new("BG_主城_联盟", "A", "贝斯", "C2 - - - G2 - - - | F2 - - - C3 - - - | G2 - - - D3 - - - | C2 - - - G2 - C2 -"),
        new("BG_主城_联盟", "A", "鼓",   "k h s h k h s s | k h s h k h s h | k h s h k h s s | k h s h k s s s"),
        new("BG_主城_联盟", "B", "号",   "E5 - - C5 A4 - C5 E5 | F5 - - E5 D5 - C5 - | D5 - F5 - G5 - F5 D5 | E5 - - - C5 - - -"),
        new("BG_主城_联盟", "B", "拨弦", "A3 C4 E4 C4 A3 C4 E4 C4 | F3 A3 C4 A3 F3 A3 C4 A3 | D4 F4 A4 F4 G3 B3 D4 B3 | C4 E4 G4 E4 C4 E4 G4 E4"),
        new("BG_主城_联盟", "B", "贝斯", "A2 - - - E2 - - - | F2 - - - C3 - - - | D2 - - - G2 - - - | C2 - - - G2 - C2 -"),
        new("BG_主城_联盟", "B", "鼓",   "k h s h k h s s | k h s h k h s h | k h s h k h s s | k s k s k s s s"),
        new("BG_主城_联盟", "C", "号", "C5 - E5 G5 C6 - B5 A5 | A5 - F5 - C5 - F5 A5 | G5 - - D5 B4 - D5 F5 | E5 - C5 - C5 - - -"),
        new("BG_主城_联盟", "C", "拨弦", "C4 E4 G4 E4 C4 E4 G4 E4 | F3 A3 C4 A3 F3 A3 C4 A3 | G3 B3 D4 B3 G3 B3 D4 B3 | C4 E4 G4 E4 C4 E4 G4 E4"),
        new("BG_主城_联盟", "C", "贝斯", "C2 - - - G2 - - - | F2 - - - C3 - - - | G2 - - - D3 - - - | C2 - - - G2 - C2 -"),
        new("BG_主城_联盟", "C", "鼓",   "k h s h k h s s | k h s h k h s h | k h s h k h s s | k h s h k s s s"),

        // the Horde capital: war drums and low brass in A phrygian
        new("BG_主城_部落", "A", "号",       "A3 - - - C4 - B3 A3 | Bb3 - - - D4 - C4 Bb3 | A3 - C4 - E4 - D4 C4 | B3 - - - G3 - - -"),
        new("BG_主城_部落", "A", "方波贝斯", "A2 - A2 A2 . A2 E2 - | Bb2 - Bb2 Bb2 . Bb2 F2 - | A2 - A2 A2 . A2 E2 - | G2 - G2 G2 . G2 D2 -"),
        new("BG_主城_部落", "A", "鼓",       "k . t k s . t t | k . t k s . t . | k . t k s . t t | k t t k s t s s"),
        new("BG_主城_部落", "B", "号",       "E4 - - - E4 - G4 E4 | D4 - - - B3 - D4 - | C4 - - A3 C4 - F4 - | E4 - - - G#3 - B3 -"),
        new("BG_主城_部落", "B", "方波贝斯", "A2 - A2 A2 . A2 E2 - | G2 - G2 G2 . G2 D2 - | F2 - F2 F2 . F2 C3 - | E2 - E2 E2 . E2 B2 -"),
        new("BG_主城_部落", "B", "鼓",       "k . t k s . t t | k . t k s . t . | k . t k s . t t | k k t t s s s s"),

        // the inn: a jig in D, three beats a bar
        new("BG_酒馆小调", "A", "方波领奏", "F#5 - E5 D5 - A4 | B4 - D5 G5 - E5 | A4 - C#5 E5 - C#5 | D5 - F#5 D5 - -"),
        new("BG_酒馆小调", "A", "拨弦",     "D4 F#4 A4 F#4 A4 F#4 | G3 B3 D4 B3 D4 B3 | A3 C#4 E4 C#4 E4 C#4 | D4 F#4 A4 F#4 A4 F#4"),
        new("BG_酒馆小调", "A", "贝斯",     "D2 - - A2 - - | G2 - - D2 - - | A2 - - E2 - - | D2 - - A2 - -"),
        new("BG_酒馆小调", "A", "鼓",       "k . h . h . | k . h . h . | k . h . h . | k . h . s ."),
        new("BG_酒馆小调", "B", "方波领奏", "G5 - F#5 E5 - D5 | F#5 - E5 D5 - A4 | G4 - B4 E5 - D5 | C#5 - B4 A4 - -"),
        new("BG_酒馆小调", "B", "拨弦",     "G3 B3 D4 B3 D4 B3 | D4 F#4 A4 F#4 A4 F#4 | E3 G3 B3 G3 B3 G3 | A3 C#4 E4 C#4 E4 C#4"),
        new("BG_酒馆小调", "B", "贝斯",     "G2 - - D3 - - | D2 - - A2 - - | E2 - - B2 - - | A2 - - E2 - -"),
        new("BG_酒馆小调", "B", "鼓",       "k . h . h . | k . h . h . | k . h . h . | k . s . s s"),
        new("BG_酒馆小调", "C", "方波领奏", "A5 - F#5 D5 - F#5 | G5 - B5 G5 - D5 | E5 - C#5 A4 - C#5 | D5 - A4 D5 - -"),
        new("BG_酒馆小调", "C", "拨弦",     "D4 F#4 A4 F#4 A4 F#4 | G3 B3 D4 B3 D4 B3 | A3 C#4 E4 C#4 E4 C#4 | D4 F#4 A4 F#4 A4 F#4"),
        new("BG_酒馆小调", "C", "贝斯",     "D2 - - A2 - - | G2 - - D2 - - | A2 - - E2 - - | D2 - - A2 - -"),
        new("BG_酒馆小调", "C", "鼓",       "k . h . h . | k . h . h . | k . h . h . | k . h . s ."),

        // the first fight: a driving A minor
        new("BG_Fire", "A", "方波领奏", "A4 - C5 - E5 - D5 C5 | F5 - E5 - C5 - A4 - | D5 - - B4 G4 - B4 D5 | E5 - - - G#4 - B4 -"),
        new("BG_Fire", "A", "方波贝斯", "A2 A2 A3 A2 A2 A2 A3 A2 | F2 F2 F3 F2 F2 F2 F3 F2 | G2 G2 G3 G2 G2 G2 G3 G2 | E2 E2 E3 E2 E2 E2 E3 E2"),
        new("BG_Fire", "A", "鼓",       "k . s . k k s . | k . s . k k s h | k . s . k k s . | k . s s k s s s"),
        new("BG_Fire", "B", "方波领奏", "D5 - F5 - A5 - F5 D5 | E5 - - C5 A4 - C5 E5 | F5 - E5 - D5 - B4 - | E5 - - - E4 - - -"),
        new("BG_Fire", "B", "方波贝斯", "D2 D2 D3 D2 D2 D2 D3 D2 | A2 A2 A3 A2 A2 A2 A3 A2 | F2 F2 F3 F2 G2 G2 G3 G2 | E2 E2 E3 E2 E2 E2 E3 E2"),
        new("BG_Fire", "B", "鼓",       "k . s . k k s . | k . s . k k s h | k . s . k k s . | k k s k s s s s"),
        new("BG_Fire", "C", "方波领奏", "E5 - - A5 G5 - E5 - | F5 - A5 - C6 - A5 F5 | G5 - D5 - B4 - D5 G5 | G#5 - - - E5 - B4 -"),
        new("BG_Fire", "C", "方波贝斯", "A2 A2 A3 A2 A2 A2 A3 A2 | F2 F2 F3 F2 F2 F2 F3 F2 | G2 G2 G3 G2 G2 G2 G3 G2 | E2 E2 E3 E2 E2 E2 E3 E2"),
        new("BG_Fire", "C", "鼓",       "k . s . k k s . | k . s . k k s h | k . s . k k s . | k . s s k s s s"),

        // the second fight: D minor, brass over a syncopated bass
        new("BG_Fire2", "A", "锯齿领奏", "D5 - - A4 D5 - F5 - | F5 - - D5 Bb4 - D5 - | E5 - - C5 G4 - C5 E5 | C#5 - - - A4 - E5 -"),
        new("BG_Fire2", "A", "方波贝斯", "D2 . D2 D3 . D2 D3 D2 | Bb1 . Bb1 Bb2 . Bb1 Bb2 Bb1 | C2 . C2 C3 . C2 C3 C2 | A1 . A1 A2 . A1 A2 A1"),
        new("BG_Fire2", "A", "鼓",       "k . s k . k s . | k . s k . k s . | k . s k . k s . | k k s k s s s s"),
        new("BG_Fire2", "B", "锯齿领奏", "G5 - - F5 D5 - Bb4 - | A4 - - F4 D4 - F4 A4 | Bb4 - D5 - C5 - E5 - | A5 - - - - - A4 -"),
        new("BG_Fire2", "B", "方波贝斯", "G1 . G1 G2 . G1 G2 G1 | D2 . D2 D3 . D2 D3 D2 | Bb1 . Bb1 Bb2 C2 . C2 C3 | A1 . A1 A2 . A1 A2 A1"),
        new("BG_Fire2", "B", "鼓",       "k . s k . k s . | k . s k . k s . | k . s k . k s . | k t s t k t s s"),
        new("BG_Fire2", "C", "锯齿领奏", "A5 - - F5 D5 - A4 - | Bb4 - D5 - F5 - D5 Bb4 | C5 - E5 - G5 - E5 C5 | C#5 - E5 - A5 - - -"),
        new("BG_Fire2", "C", "方波贝斯", "D2 . D2 D3 . D2 D3 D2 | Bb1 . Bb1 Bb2 . Bb1 Bb2 Bb1 | C2 . C2 C3 . C2 C3 C2 | A1 . A1 A2 . A1 A2 A1"),
        new("BG_Fire2", "C", "鼓",       "k . s k . k s . | k . s k . k s . | k . s k . k s . | k k s k s s s s"),

        // out exploring: E minor, an ostinato and a watchful flute
        new("BG_TanSuo", "A", "芦笛", "E5 - - - - - D5 E5 | G5 - - F#5 E5 - - - | C5 - - - E5 - D5 C5 | D5 - - - - - - -"),
        new("BG_TanSuo", "A", "拨弦", "E3 B3 E4 B3 E3 B3 E4 B3 | E3 B3 E4 B3 E3 B3 G4 B3 | C3 G3 C4 G3 C3 G3 E4 G3 | D3 A3 D4 A3 D3 A3 F#4 A3"),
        new("BG_TanSuo", "A", "贝斯", "E2 - - - E2 - - - | E2 - - - E2 - - - | C2 - - - C2 - - - | D2 - - - D2 - - -"),
        new("BG_TanSuo", "A", "鼓",   "k . . h k . s . | k . . h k . s . | k . . h k . s . | k . . h k . s h"),
        new("BG_TanSuo", "B", "芦笛", "A4 - - C5 B4 - A4 - | F#4 - - - D#4 - F#4 - | G4 - - - B4 - E5 - | D#5 - - - B4 - - -"),
        new("BG_TanSuo", "B", "拨弦", "A2 E3 A3 E3 A2 E3 C4 E3 | B2 F#3 B3 F#3 B2 F#3 D#4 F#3 | E3 B3 E4 B3 E3 B3 G4 B3 | B2 F#3 B3 F#3 B2 F#3 D#4 F#3"),
        new("BG_TanSuo", "B", "贝斯", "A2 - - - A2 - - - | B2 - - - B2 - - - | E2 - - - E2 - - - | B2 - - - B2 - - -"),
        new("BG_TanSuo", "B", "鼓",   "k . . h k . s . | k . . h k . s . | k . . h k . s . | k . s h k s s s"),
        new("BG_TanSuo", "C", "芦笛", "B4 - E5 - G5 - F#5 E5 | D5 - B4 - E5 - - - | E5 - G5 - C6 - B5 G5 | A5 - - - F#5 - D5 -"),
        new("BG_TanSuo", "C", "拨弦", "E3 B3 E4 B3 E3 B3 E4 B3 | E3 B3 E4 B3 E3 B3 G4 B3 | C3 G3 C4 G3 C3 G3 E4 G3 | D3 A3 D4 A3 D3 A3 F#4 A3"),
        new("BG_TanSuo", "C", "贝斯", "E2 - - - E2 - - - | E2 - - - E2 - - - | C2 - - - C2 - - - | D2 - - - D2 - - -"),
        new("BG_TanSuo", "C", "鼓",   "k . . h k . s . | k . . h k . s . | k . . h k . s . | k . . h k . s h"),

        // out exploring, darker: C minor
        new("BG_TanSuo2", "A", "号",   "G4 - - - C5 - Bb4 G4 | Ab4 - - - C5 - Eb5 - | D5 - - Bb4 F4 - Bb4 D5 | B4 - - - G4 - - -"),
        new("BG_TanSuo2", "A", "竖琴", "C3 G3 C4 Eb4 C4 G3 C4 Eb4 | Ab2 Eb3 Ab3 C4 Ab3 Eb3 Ab3 C4 | Bb2 F3 Bb3 D4 Bb3 F3 Bb3 D4 | G2 D3 G3 B3 G3 D3 G3 B3"),
        new("BG_TanSuo2", "A", "贝斯", "C3 - - - C3 - G2 - | Ab2 - - - Ab2 - Eb3 - | Bb2 - - - Bb2 - F2 - | G2 - - - G2 - D3 -"),
        new("BG_TanSuo2", "A", "鼓",   "k . h . s . h . | k . h k s . h . | k . h . s . h . | k . h k s s s s"),
        new("BG_TanSuo2", "B", "号",   "F4 - Ab4 - C5 - - Ab4 | G4 - - Eb4 C4 - Eb4 G4 | Ab4 - C5 - Bb4 - D5 - | G4 - - - - - - -"),
        new("BG_TanSuo2", "B", "竖琴", "F2 C3 F3 Ab3 F3 C3 F3 Ab3 | C3 G3 C4 Eb4 C4 G3 C4 Eb4 | Ab2 Eb3 Ab3 C4 Bb2 F3 Bb3 D4 | G2 D3 G3 B3 G3 D3 G3 B3"),
        new("BG_TanSuo2", "B", "贝斯", "F2 - - - F2 - C3 - | C3 - - - C3 - G2 - | Ab2 - - - Bb2 - - - | G2 - - - G2 - D3 -"),
        new("BG_TanSuo2", "B", "鼓",   "k . h . s . h . | k . h k s . h . | k . h . s . h . | k . t t s t s s"),

        // after the fight: a calm, glad C major
        new("BG_FireDone", "A", "笛",   "E5 - - - D5 - C5 - | D5 - - - B4 - G4 - | C5 - - - E5 - A4 - | A4 - - - B4 - - -"),
        new("BG_FireDone", "A", "拨弦", "C4 G4 E4 G4 C4 G4 E4 G4 | B3 G4 D4 G4 B3 G4 D4 G4 | A3 E4 C4 E4 A3 E4 C4 E4 | F3 C4 A3 C4 G3 D4 B3 D4"),
        new("BG_FireDone", "A", "贝斯", "C3 - - - - - - - | B2 - - - - - - - | A2 - - - - - - - | F2 - - - G2 - - -"),
        new("BG_FireDone", "A", "铃",   "C6 . . . . . . . | . . . . . . . . | E6 . . . . . . . | . . . . D6 . . ."),
        new("BG_FireDone", "B", "笛",   "A4 - C5 - F5 - E5 D5 | E5 - - - G4 - C5 - | D5 - F5 - E5 - D5 B4 | C5 - - - - - - -"),
        new("BG_FireDone", "B", "拨弦", "F3 C4 A3 C4 F3 C4 A3 C4 | E3 G3 C4 G3 E3 G3 C4 G3 | D3 A3 F3 A3 G3 D4 B3 D4 | C4 G4 E4 G4 C4 G4 E4 G4"),
        new("BG_FireDone", "B", "贝斯", "F2 - - - - - - - | C3 - - - - - - - | D3 - - - G2 - - - | C3 - - - - - - -"),
        new("BG_FireDone", "B", "铃",   "F6 . . . . . . . | E6 . . . . . . . | . . . . . . . . | C6 . . . . . . ."),
    ];
}
