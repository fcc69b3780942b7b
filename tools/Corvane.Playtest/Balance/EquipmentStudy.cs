namespace Corvane.Playtest;

/// <summary>
/// Each kind of equipment alone on the first map. The squad holds it at its last level from the first second, which is
/// more than play can give, and buys soldiers but no cards. It is compared with a squad that holds nothing.
/// </summary>
internal static class EquipmentStudy
{
    /// <summary>Standard errors. Four things are measured for each kind, and two errors would let chance pass too often.</summary>
    private const float Beyond = 3;

    public static Findings Measure(Sample sample)
    {
        int map = Tables.Map.Rows[0].id;
        IReadOnlyList<ConfigEquipmentData> kinds = Tables.Equipment.Rows;
        RunReport[] bare = sample.Play("No equipment", sample.Seeds(4).Select(Setup));
        RunReport[] runs = sample.Play(
            "Equipment",
            from kind in kinds
            from seed in sample.Seeds()
            select Setup(seed) with
            {
                Saved = new SavedProgress { Holding = [SavedProgress.AtLastLevel(kind)] },
            }
        );
        Trial[] trials =
        [
            .. kinds.Zip(
                runs.Chunk(runs.Length / kinds.Count),
                (kind, held) => new Trial(Tally.EnglishName(kind.name_id), held, bare)
            ),
        ];

        Figure[] figures =
        [
            new(
                "Kinds of equipment that make a measurable difference",
                "all",
                trials.OutOf(trial => trial.Matters),
                trials.All(trial => trial.Matters)
            ),
            new(
                "Wins of the first map with one kind alone",
                "none",
                runs.OutOf(run => run.IsWin),
                !runs.Any(run => run.IsWin)
            ),
        ];
        string[] baseline =
        [
            "Nothing",
            .. Trial.Measures.Select(measure => $"{bare.Average(measure):0}"),
            bare.OutOf(run => run.IsWin),
        ];
        string details = Tally.Table(
            ["Held alone", "Seconds survived", "Kills", "Material", "Lives spent", "Wins"],
            trials.Select(trial => trial.Cells).Prepend(baseline)
        );
        return new Findings(figures, details);

        RunSetup Setup(int seed) => new(map, seed) { BuysCards = false };
    }

    private sealed record Trial(string Name, RunReport[] Held, RunReport[] Bare)
    {
        public static readonly Func<RunReport, float>[] Measures =
        [
            run => run.Seconds,
            run => run.Kills,
            run => run.Material,
            run => run.Steps.Sum(step => step.SoldiersLost),
        ];

        public bool Matters => Measures.Select(Gain).Any(gain => gain.Mean > Beyond * gain.Error);

        public string[] Cells =>
            [
                Name,
                .. Measures.Select(Gain).Select(gain => $"{(int)MathF.Round(gain.Mean):+0;-0;0} ± {gain.Error:0}"),
                Held.OutOf(run => run.IsWin),
            ];

        // Runs on one seed part ways at the first extra kill, so the two sets are compared as independent samples.
        private (float Mean, float Error) Gain(Func<RunReport, float> measure) =>
            (
                Held.Average(measure) - Bare.Average(measure),
                MathF.Sqrt(VarianceOfMean(Held, measure) + VarianceOfMean(Bare, measure))
            );

        private static float VarianceOfMean(RunReport[] runs, Func<RunReport, float> measure)
        {
            float mean = runs.Average(measure);
            return runs.Sum(run => MathF.Pow(measure(run) - mean, 2)) / (runs.Length - 1) / runs.Length;
        }
    }
}
