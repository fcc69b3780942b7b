/*
 * Shows the Chinese title if that is the language on opening, otherwise the English one, and sets
 * the bar to each value that LoadingProgress brings, starting from zero.
 */
namespace Corvane.Game;

public sealed class LoadingPanel : BasePanel
{
    public Slider progressBar = null!;
    public SceneObject goTitleCN = null!;
    public SceneObject goTitleEN = null!;

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        bool isChinese = LanguageUtils.curLanguage == LanguageUtils.Language.cn;
        goTitleCN.SetActive(isChinese);
        goTitleEN.SetActive(!isChinese);
        WhileOpen.Add(EventMessage.LoadingProgress, (float done) => progressBar.Value = done);
    }

    protected override void OnFirstFrame() => progressBar.Value = 0;
}
