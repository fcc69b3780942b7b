/*
 * Runs the table checks on a fake package and prints the faults, the unused names and how much was
 * checked. Faults alone decide the exit code; unused names are printed and listed in the summary
 * without failing it.
 */
using System.CommandLine;

namespace Corvane.Playtest;

public sealed class LintCommand : PlaytestCommand
{
    private readonly Option<DirectoryInfo> _tables = new Option<DirectoryInfo>("--tables")
    {
        Description = "A folder of table files to check in place of the shipped ones.",
        HelpName = "DIR",
    }.AcceptExistingOnly();

    public LintCommand()
        : base("lint", "Checks the tables against each other, the code and the content.") => Add(_tables);

    protected override Verdict Execute(ParseResult arguments)
    {
        // Without --tables the folder is null, and the shipped tables are checked.
        var lint = TableLint.Run(new FakePackage(), arguments.GetValue(_tables)?.FullName);
        foreach (string fault in lint.Faults)
            Console.WriteLine(fault);
        foreach (string name in lint.Unused)
            Console.WriteLine($"Nothing that can be reached in play uses {name}.");
        Console.WriteLine($"Checked {lint.RowCount} rows of {Tables.All.Count} tables.");
        return new Verdict(lint.Faults.Count == 0, new { Faults = lint.Faults.Count, lint.Unused });
    }
}
