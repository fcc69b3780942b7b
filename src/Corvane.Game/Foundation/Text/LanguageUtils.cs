using System.Globalization;

namespace Corvane.Game;

public static class LanguageUtils
{
    public const int MONTH_BASE = 100;

    /// <summary>A label authored as this followed by a text id shows that text, and follows the language.</summary>
    public const string Marker = "config=";

    /// <summary>Named after the columns of the Language table.</summary>
    public enum Language
    {
        cn,
        en,
    }

    public static Language curLanguage
    {
        get => World.Current.Get<Choice>().Language;
        private set => World.Current.Get<Choice>().Language = value;
    }

    /// <summary>The saved language, or else the device's, which is not saved.</summary>
    public static void SetLocalLanguage()
    {
        bool isChinese = Platform.Current.Application.SystemLanguage.Split('-', '_')[0] == "zh";
        curLanguage =
            DataSaveModel.Instance.GetLanguage(out Language saved) ? saved
            : isChinese ? Language.cn
            : Language.en;
    }

    public static void SetLanguage(Language value)
    {
        curLanguage = value;
        DataSaveModel.Instance.SaveLanguage();
        Event.Instance.Dispatch(EventMessage.ChangeLanguage);
    }

    public static string GetLocalText(int id)
    {
        ConfigLanguageData? row = Tables.Language.GetDataById(id);
        return (curLanguage == Language.cn ? row?.cn : row?.en) ?? $"{id} NotFound";
    }

    /// <summary>Shows the text that <paramref name="config"/> marks; leaves the label alone if it is no marker.</summary>
    public static void ChangeTxt2Local(Label ui, string config)
    {
        if (config.Split('=') is not ["config", string number])
            return;
        if (int.TryParse(number, CultureInfo.InvariantCulture, out int id))
            ui.Text = GetLocalText(id);
        else
            LogUtils.LogError($"UI多语言配置错误!\n\"{number}\" is not a text id.");
    }

    /// <summary>Fills {0}, {1} and so on. A placeholder without an argument stays.</summary>
    public static string ReplaceArgs(string s, params string[] args)
    {
        for (int i = 0; i < args.Length; i++)
            s = s.Replace($"{{{i}}}", args[i], StringComparison.Ordinal);
        return s;
    }

    /// <inheritdoc cref="ReplaceArgs(string, string[])"/>
    public static string ReplaceArgs(string s, params float[] args) =>
        ReplaceArgs(s, Array.ConvertAll(args, number => number.ToString(CultureInfo.InvariantCulture)));

    public static string GetMonthName(int month) => GetLocalText(MONTH_BASE + month);

    public static string GetFormatDate(DateTime date) =>
        date.ToString(curLanguage == Language.cn ? "yyyy/M/d" : "M/d/yyyy", CultureInfo.InvariantCulture);

    private sealed class Choice
    {
        public Language Language { get; set; } = Language.en;
    }
}
