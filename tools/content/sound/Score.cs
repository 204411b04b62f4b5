namespace Tumbelin.Content;

/// <summary>A piece of music or an effect, as the notes that it is made of and the way they are to be recorded.</summary>
sealed class Score
{
    const float LooseSeconds = 0.012f, LooseGain = 0.2f;

    // Seeded, so that the same score always gives the same file.
    readonly Random chance = new(1);
    readonly ScriptLine block;
    readonly float stepSeconds;

    public Score(ScriptLine block, Notation notation, Dictionary<string, Instrument> instruments)
    {
        this.block = block;
        block.Allow("level", "step", "swing", "loose", "room", "rate", "channels");
        stepSeconds = block.Number("step", 0.005f, 5) ?? 0.1f;
        Level = block.Gain("level", fallback: -20);
        Rate = (int)(block.Number("rate", 22050, 48000) ?? 44100);
        Channels = (int)(block.Number("channels", 1, 2) ?? 1);

        int sectionStart = 0, end = 0;
        foreach (var line in block.Body)
        {
            if (line.Keyword == "section")
            {
                sectionStart = end;
                continue;
            }

            var instrument = instruments.GetValueOrDefault(line.Keyword)
                ?? throw line.Error($"there is no instrument '{line.Keyword}'");
            var steps = notation.Read(line);
            AddTrack(line, instrument, steps, sectionStart);
            end = Math.Max(end, sectionStart + steps.Count);
        }

        Seconds = Notes.Count > 0 ? end * stepSeconds : throw Error("it has no notes");
    }

    public string Name => block.Name;
    public bool Loops => block.Keyword == "loop";

    /// <summary>The loudness wanted of the loudest moment, as a share of full scale.</summary>
    public float Level { get; }

    public int Rate { get; }
    public int Channels { get; }

    /// <summary>The written length, without the time that the last notes take to die away.</summary>
    public float Seconds { get; }

    public List<Note> Notes { get; } = [];

    public ContentError Error(string problem) => block.Error($"{Name}: {problem}");

    void AddTrack(ScriptLine line, Instrument instrument, List<NoteStep> steps, int firstStep)
    {
        line.Allow("gain", "pan", "shift", "strum", "swing", "loose", "room");
        float gain = line.Gain("gain");
        float pan = line.Number("pan", -1, 1) ?? 0;
        float room = line.Number("room", 0, 1) ?? 0;
        float shift = float.Exp2((line.Number("shift", -36, 36) ?? 0) / 12);
        float strum = line.Number("strum", 0, 1) ?? 0;
        float swing = line.Number("swing", 0, 0.5f) ?? 0;
        float loose = line.Number("loose", 0, 4) ?? 0;

        foreach (var (index, step) in steps.Index())
        {
            int length = 1 + steps.Skip(index + 1).TakeWhile(next => next.Holds).Count();
            float start = (firstStep + index + index % 2 * swing) * stepSeconds;
            foreach (var (order, pitch) in step.Pitches.Index())
            {
                Notes.Add(new Note(
                    new Stroke(instrument, pitch * shift, length * stepSeconds, chance.Next(instrument.Takes)),
                    Start: start + order * strum + loose * LooseSeconds * chance.NextSingle(),
                    Gain: gain * step.Strength * (1 - loose * LooseGain * chance.NextSingle()),
                    pan,
                    room));
            }
        }
    }

    /// <summary>All that decides a note's waveform: equal strokes are synthesised once.</summary>
    public sealed record Stroke(Instrument Instrument, float Pitch, float Held, int Take);

    public sealed record Note(Stroke Stroke, float Start, float Gain, float Pan, float Room);
}
