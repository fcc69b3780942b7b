/*
 * Opens a real window, lets three sets of scenes take pictures through one shared Guide, and then
 * looks for what is missing. The scenes must have finished before that check, because it compares
 * the names in guide.Pictures with the panel classes found by reflection. Panels without a picture
 * and the window's text faults are printed together, and either kind fails the command.
 */
using System.CommandLine;
using Corvane.Desktop;

namespace Corvane.Playtest;

public sealed class TourCommand : PlaytestCommand
{
    private readonly Option<DirectoryInfo> _out = new("--out")
    {
        Description = "Where the pictures go.",
        HelpName = "DIR",
        Required = true,
    };
    private readonly Option<LanguageUtils.Language> _language = Optional(
        "--language",
        "The player's language.",
        LanguageUtils.Language.en
    );
    private readonly Option<int> _width = Number(
        "--width",
        "Of the window, in pixels.",
        fallback: 540,
        min: 90,
        max: 2160
    );
    private readonly Option<bool> _fallbackFont = new("--fallback-font")
    {
        Description = "As on a machine without Smiley Sans.",
    };

    public TourCommand()
        : base("tour", "Plays in the real window, and saves a picture of every screen and of the battle.")
    {
        foreach (Option option in (Option[])[_out, _language, _width, _fallbackFont])
            Add(option);
    }

    protected override Verdict Execute(ParseResult arguments)
    {
        int width = arguments.GetValue(_width);
        string folder = arguments.GetRequiredValue(_out).FullName;
        // The height follows from the width in whole numbers, multiplied first: at 9:16 a width of
        // 540 gives 960, while dividing first would cut the ratio to 1 and give 540.
        using var window = GameWindow.Open(
            (width, width * Screen.Height / Screen.Width),
            multisample: true,
            arguments.GetValue(_fallbackFont)
        );
        var guide = new Guide(window, folder, arguments.GetValue(_language));

        ScreenScenes.Show(guide);
        BattleScenes.Show(guide);
        EquipmentScenes.Show(guide);

        // A panel counts as shown only if a picture bears its class name, so a new concrete panel
        // in the assembly of BasePanel fails the tour until a scene pictures it.
        IEnumerable<string> missing = typeof(BasePanel)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(BasePanel)) && !type.IsAbstract && !guide.Pictures.Contains(type.Name)
            )
            .Select(type => $"There is no picture of {type.Name}.");
        string[] faults = [.. missing, .. window.TextFaults];
        foreach (string fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"The pictures are in {folder}");
        return new Verdict(faults.Length == 0, new { Pictures = guide.Pictures.Count, Errors = faults.Length });
    }
}
