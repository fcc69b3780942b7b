/*
 * Registers the subcommands under one root, then parses the arguments and returns the invoked
 * command's exit code.
 */
using System.CommandLine;
using System.Globalization;
using Corvane.Playtest;

// Set before parsing, so that numbers don't follow the machine's locale, on later threads either.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

PlaytestCommand[] commands =
[
    new LintCommand(),
    new RunCommand(),
    new CampaignCommand(),
    new BalanceCommand(),
    new TourCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
];

var root = new RootCommand("Plays, checks and measures Corvane. Every command ends with one line of JSON.");
foreach (PlaytestCommand command in commands)
    root.Add(command);
return root.Parse(args).Invoke();
