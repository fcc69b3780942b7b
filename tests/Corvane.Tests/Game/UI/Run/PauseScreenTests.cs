/*
 * Checks the pause panel: time stands still while it is open, one click decides how the run is
 * left, and a run that has ended is not saved. Save and give up take effect only after the panel
 * has closed, so the tests click again or end the run in that gap. The outcome is read from the
 * save data, the money and the panel that follows.
 */
namespace Corvane.Tests;

public sealed class PauseScreenTests : RunScreenTest
{
    [Fact]
    public void TimeStandsWhileTheLastOfAllKindsIsLookedUp()
    {
        // One of each kind makes the list as long as it can get, so its last cell has to be
        // scrolled to.
        foreach (ConfigEquipmentData kind in Tables.Equipment.Rows)
            Equipment.AddEquipment(kind.id, isLoad: false);
        PausePanel pause = Pause();
        float played = GameModel.Instance.duration;
        List<ItemPause> cells = Showing<ItemPause>(pause);
        Assert.Equal(Tables.Equipment.Rows.Count, cells.Count);

        // The pointer has to lie over the list for the wheel to reach it. The amount is large so
        // as to run to the end.
        Game.World.Pointer.Move(cells[0].imgIcon.Rect.Position);
        Game.World.Pointer.Scroll(-100);
        Game.StepSeconds(2);
        Game.Click(cells[^1]);
        var details = Await<EquipmentDetailPanel>();
        Assert.Equal($"{cells[^1].txtName.Text} Lv.1", details.txtName.Text);
        Label lastLevel = Showing<ItemEquipmentDetail>(details)[^1].txtLv;
        Assert.Equal("MAX", lastLevel.Text);
        // Having the label is not enough: it must lie on the board, where the player can read it.
        Assert.True(details.board.Frame.Contains(lastLevel.Rect.Position));

        Click(details.BtnCloseClick);
        Game.StepSeconds(0.2f);
        // More than two seconds have been stepped since the time was noted, so an equal duration
        // shows that neither panel let the run go on.
        Assert.Equal(played, GameModel.Instance.duration);
        Click(pause.BtnReturn);
        Game.StepSeconds(0.2f);
        Assert.True(GameModel.Instance.duration > played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheFirstOfSeveralClicksCounts(bool savesFirst)
    {
        EndStep(material: 40);
        PausePanel pause = Pause();
        Click(savesFirst ? pause.BtnSave : pause.BtnGiveUp);
        // Both buttons are pressed again while the panel closes. Neither click may replace or
        // repeat the choice already made.
        Click(pause.BtnSave);
        Click(pause.BtnGiveUp);
        Game.StepSeconds(1);

        Assert.Null(Game.Panel<RoguePanel>());
        Assert.Equal(savesFirst, DataSaveModel.Instance.HasGamingData());
        // A saved run keeps its 40 material and pays nothing out. One given up leaves no run
        // behind, pays its money and shows the game over panel.
        Assert.Equal(savesFirst ? 40 : 0, DataSaveModel.Instance.GetGamingMaterialCount());
        Assert.Equal(savesFirst, Money == 0);
        Assert.Equal(savesFirst, Game.Panel<GameOverPanel>() is null);
    }

    [Fact]
    public void ARunThatEndsWhileThePanelClosesIsNotSaved()
    {
        List<long> saves = Arena.Record(EventMessage.SaveGaming);
        Click(Pause().BtnSave);
        // The win comes after the click on save but before the panel has closed, so the save must
        // be dropped and the win screen shown.
        GameModel.Instance.GameWin();
        Game.StepSeconds(1);
        Assert.Empty(saves);
        Assert.False(DataSaveModel.Instance.HasGamingData());
        Confirm(Game.Panel<GameWinPanel>()!);
        Assert.NotNull(Game.Panel<MainPanel>());
    }
}
