/*
 * Plays the chosen balance studies and judges their results. Execute turns the options into one
 * Sample, hands it to each study through Measure, and gathers the figures from all the findings.
 * It prints a summary table of them first and each study's details after it. The verdict passes
 * only when no figure has missed its aim.
 */
using System.CommandLine;

namespace Corvane.Playtest;

public sealed class BalanceCommand : PlaytestCommand
{
    private readonly Option<int> _seed = Number(
        "--seed",
        "The first of the seeds.",
        fallback: 1,
        min: 0,
        max: 1_000_000_000
    );
    private readonly Option<int> _size = Number(
        "--size",
        "Runs for each kind of equipment; the other samples are in proportion.",
        fallback: 20,
        min: 2,
        max: 10_000
    );
    private readonly Option<int> _threads = Number(
        "--threads",
        "Games played at once.",
        Environment.ProcessorCount,
        min: 1
    );
    private readonly Option<Study[]> _only = new("--only")
    {
        Description = "The studies to make; all unless given.",
        AllowMultipleArgumentsPerToken = true,
    };

    public BalanceCommand()
        : base("balance", "Measures the game's balance over many seeds, and prints the tables of docs/content.md.")
    {
        foreach (Option option in (Option[])[_seed, _size, _threads, _only])
            Add(option);
    }

    /// <summary>
    /// The order here is the order in which the studies run and print when none are chosen.
    /// </summary>
    private enum Study
    {
        FirstMap,
        Campaign,
        Guns,
        Equipment,
    }

    protected override Verdict Execute(ParseResult arguments)
    {
        var sample = new Sample(arguments.GetValue(_seed), arguments.GetValue(_size), arguments.GetValue(_threads));
        // The pattern matches only an array with at least one element, so a missing or empty
        // choice falls through to all the studies.
        Study[] studies = arguments.GetValue(_only) is [_, ..] chosen ? chosen : Enum.GetValues<Study>();

        // The studies read the tables from this thread's world.
        new HeadlessGame().Boot();

        // Building the list runs every study here, before anything is printed. The later passes
        // over the findings and figures therefore read stored results and play no game again.
        List<Findings> findings = [.. studies.Select(study => Measure(study, sample))];
        List<Figure> figures = [.. findings.SelectMany(found => found.Figures)];
        Console.WriteLine(
            Tally.Table(
                ["Figure", "Aim", "Measured", "Holds"],
                figures.Select(figure =>
                    (string[])[figure.Name, figure.Aim, figure.Measured, figure.Holds ? "yes" : "**no**"]
                )
            )
        );
        foreach (Findings found in findings)
            Console.WriteLine($"\n{found.Details}");
        Console.WriteLine();

        string[] missed = [.. figures.Where(figure => !figure.Holds).Select(figure => figure.Name)];
        return new Verdict(
            Passed: missed.Length == 0,
            new
            {
                Figures = figures.Count,
                Missed = missed,
                Errors = 0,
            }
        );
    }

    /// <summary>
    /// The last arm stands for Equipment and takes any other value too, so a new study needs its
    /// own arm above it.
    /// </summary>
    private static Findings Measure(Study study, Sample sample) =>
        study switch
        {
            Study.FirstMap => FirstMapStudy.Measure(sample),
            Study.Campaign => CampaignStudy.Measure(sample),
            Study.Guns => GunStudy.Measure(sample),
            _ => EquipmentStudy.Measure(sample),
        };
}
