/*
 * Supplies the factories from which ControllerBehaviour builds its controllers. They are
 * functions, so each loop creates its own fresh instances in OnCreate. A new controller joins the
 * loop only once it is listed here, and its position decides which others have already run in a
 * phase.
 */
namespace Corvane.Game;

public static class ControllerRegister
{
    /// <summary>Every phase of the frame loop visits the controllers in this order.</summary>
    public static readonly IReadOnlyList<Func<ControllerBase>> controllerList =
    [
        () => new PlayerController(),
        () => new CameraController(),
        () => new MapController(),
        () => new GroundController(),
        () => new CreateController(),
        () => new GameController(),
        () => new AIController(),
        () => new EnemyController(),
        () => new BuffController(),
        () => new TrajectoryController(),
        () => new EquipmentController(),
        () => new BuildingController(),
        () => new AchievementController(),
        () => new StartBuffController(),
        () => new DropController(),
        () => new AreaController(),
        () => new AudioController(),
    ];
}
