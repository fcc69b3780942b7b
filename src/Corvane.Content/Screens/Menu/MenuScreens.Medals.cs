/*
 * Lays out the medals page, the rows and tier marks that go with it, and the card that announces a
 * medal. A layout method receives a component that already sits on a scene object, composes pieces
 * under that object and hands the parts back into the component's fields through out arguments.
 * The page holds empty sections to be filled with rows later, while the row and the mark are
 * separate templates that give themselves a size.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

internal static partial class MenuScreens
{
    /// <summary>
    /// The well has no height, so it takes what the sheet leaves under its head. Headings and
    /// sections must be in the stack before Scrolling wraps it, since Scrolling takes the first
    /// layout group it finds and makes that one fit its height.
    /// </summary>
    private static void Medals(AchievementPanel panel) =>
        Compose(
            panel.SceneObject,
            Sheet(
                out panel.mainGroup,
                out panel.backButton,
                TextId.Medals,
                panel.BtnCloseClick,
                Counter(UiIcon.Coin, out panel.txtOwnMoney),
                Box(
                    Skin.Well,
                    Scrolling(
                        Stack()
                            .As(out panel.scrollContent)
                            .Holding(
                                Heading(TextId.DailyTasks, UiIcon.Calendar, TextId.NewEveryDay),
                                Section().As(out panel.dailyContainer),
                                Heading(TextId.Achievements, UiIcon.Trophy, note: ""),
                                Section().As(out panel.achieveContainer)
                            )
                    )
                )
            )
        );

    /// <summary>
    /// Title and note have no width, so they halve what the icon and the gaps leave: 84 + 2 × 16 =
    /// 116 is fixed, and each gets half the row less 58. The wrapping note has no height either, so
    /// the icon's 84 sets the row's.
    /// </summary>
    private static UiRect Heading(Caption title, Sprite icon, Caption note) =>
        Row(
            gap: 16,
            Icon(icon, 84),
            Text(title, TextStyle.Heading, TextAlign.Left),
            Text(note, TextStyle.Note, TextAlign.Right)
        );

    /// <summary>
    /// Starts at height 0 and grows through FitsHeight as rows are added.
    /// </summary>
    private static UiRect Section() => Group().High(0).With(new VerticalLayout { Spacing = 16, FitsHeight = true });

    /// <summary>
    /// The middle column gets the width less 388, which is two 180 sides and two gaps of 14. In it
    /// the wrapping description takes the height left by name, bar and gaps (62 + 52 + 4). The
    /// final High is what the section's layout stacks by.
    /// </summary>
    private static void MedalRow(AchievementRow row) =>
        Compose(
                row.SceneObject,
                Box(
                    Skin.Card,
                    Row(
                            gap: 14,
                            Icon(null, 180).As(out row.imgIcon),
                            Column(
                                gap: 2,
                                Text("", TextStyle.CardHeading with { Size = 52 }, TextAlign.Left).As(out row.txtName),
                                Text("", TextStyle.CardNote with { Size = 35 }, TextAlign.Left).As(out row.txtDesc),
                                ProgressBar(
                                        Tone.Buy,
                                        out row.progressBar,
                                        Text("", TextStyle.Body with { Size = 36 }).As(out row.txtProgress)
                                    )
                                    .High(52)
                            ),
                            Column(
                                    gap: 8,
                                    Text("", TextStyle.CardHeading, icon: UiIcon.Coin).As(out row.txtAward),
                                    ClaimSlot(row).High(112)
                                )
                                .Wide(180)
                        )
                        .Inset(14, 12, Gap, 28)
                )
            )
            .High(AchievementPanel.ITEM_HEIGHT);

    /// <summary>
    /// The three states fill the same slot with the button on top, so only one should show at a
    /// time. Inset(0) replaces the button's standard height of 132 with the slot's 112.
    /// </summary>
    private static UiRect ClaimSlot(AchievementRow row) =>
        Group(
            Box(Skin.Hollow, Text(TextId.InProgress, TextStyle.CardNote with { Wraps = false }).Inset(12))
                .As(out row.goUndoneTag),
            Box(Skin.Hollow, IconTile(Tone.Buy, 84, UiIcon.Check)).As(out row.goCompletedTag),
            ButtonOf(Tone.Primary, row.BtnGetAwardClick, Text(TextId.Claim, TextStyle.Body))
                .Inset(0)
                .As(out row.btnGetAward)
        );

    /// <summary>
    /// The tiles lie on one another and the number comes last, so it stays readable over whichever
    /// is shown.
    /// </summary>
    private static void TierMark(ItemAchStep mark) =>
        Compose(
                mark.SceneObject,
                Box(Skin.Tile(Tone.Quiet)).As(out mark.inactiveTagGo),
                Box(Skin.Tile(Tone.Primary)).As(out mark.executingTagGo),
                Box(Skin.Tile(Tone.Buy)).As(out mark.completedTagGo),
                Text("", TextStyle.Body).As(out mark.txtLv)
            )
            .Sized(84);

    /// <summary>
    /// The stars start stacked in the centre, behind the card and outside mainGroup, so moving or
    /// scaling the card leaves them alone. The small heading wraps and would fill the column;
    /// High(56) fixes it, so the two texts sit centred as a block of 56 + 4 + 91 = 151.
    /// </summary>
    private static void Announcement(AchievementAnouncePanel panel) =>
        Compose(
            panel.SceneObject,
            Group(
                    Group([.. Enumerable.Range(0, 16).Select(_ => Icon(UiIcon.Star, 84))])
                        .With(panel.starParticle = new StarBurst(new Vector2(540, 270))),
                    Box(
                            Skin.GoldCard,
                            Row(
                                    Icon(null, 200).As(out panel.imgIcon),
                                    Column(
                                        gap: 4,
                                        Text("", TextStyle.CardNote, TextAlign.Left).High(56).As(out panel.txtHeading),
                                        Text("", TextStyle.CardHeading with { Size = 76 }, TextAlign.Left)
                                            .As(out panel.txtName)
                                    )
                                )
                                .Inset(Gap, Gap, Gap, Gap + Skin.GoldCard.Lip)
                        )
                        .As(out panel.mainGroup)
                )
                .Sized(820, 250)
                .At(Anchor.Top, y: 590)
        );
}
