/*
 * Builds the pause window around the shared equipment list. The popup gets no close action and its
 * own back button is discarded; Resume takes that role through WayBack, so going back resumes the
 * run.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static class PauseScreen
{
    public static void Window(PausePanel panel)
    {
        Compose(
            panel.SceneObject,
            Popup(
                out panel.mainGroup,
                out _,
                TextId.Paused,
                close: null,
                EquipmentViews.HeldList(panel).High(900),
                Row(
                    Button(TextId.GiveUpRun, Tone.Danger, panel.BtnGiveUp),
                    Button(TextId.SaveAndQuit, Tone.Plain, panel.BtnSave)
                ),
                MainButton(TextId.Resume, panel.BtnReturn).WayBack(out panel.backButton)
            )
        );
    }
}
