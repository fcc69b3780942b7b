/*
 * Creates the starting objects: camera, tuning, navigation ground, the UI canvas and finally the
 * boot object, which is handed the canvas's mask and so has to come after it. The developer flag
 * also switches the ads to test mode.
 */
using BootComponent = Corvane.Game.Corvane;

namespace Corvane.Content;

/// <summary>What stands in the world before its first frame. The boot component brings in everything else.</summary>
public static class FirstScene
{
    /// <summary>Fills the current world.</summary>
    /// <param name="developer">Also places the developer aids.</param>
    public static void Place(bool developer)
    {
        new SceneObject("Camera").Add(new Camera());
        new SceneObject("Tuning").Add(Tuning.Parameters());
        new SceneObject("GroundRoot").Add(new NavSurface());

        SceneObject canvas = new SceneObject(UIManager.RootName).AddChild("Canvas");
        canvas.Add(new Canvas());
        // Each layer's object is named after its enum value, so renaming a value renames the
        // object. The mask is added later and follows them among the canvas's children.
        foreach (BasePanel.Layer layer in Enum.GetValues<BasePanel.Layer>())
            UiRect.Of(canvas.AddChild(layer.ToString())).Stretch();
        SceneObject mask = canvas.AddChild("Mask");
        Kit.Compose(mask, Kit.Box(new BoxStyle(Palette.Ink)));

        new SceneObject("Boot").Add(new BootComponent(mask, androidGameId: "corvane", isAdsTest: developer));
        if (developer)
            PlaceDeveloperAids();
    }

    private static void PlaceDeveloperAids()
    {
        // The aids start inactive, test enemy included. Their switch sits on a separate, active
        // object and holds a reference to them.
        var aids = new SceneObject("DeveloperAids", active: false);
        aids.Add(new DevelopGizmosHelper());
        SceneObject testEnemy = aids.AddChild("TestEnemy");
        testEnemy.Transform.Position = new Vector3(4, 0, 2);
        testEnemy.Transform.Forward = -Vector3.UnitZ;
        testEnemy.Add(new MeshRenderer(StandardEnemyModel.Creature.Mesh));
        testEnemy.Add(new AnimationPlayer(StandardEnemyModel.Creature.Rig));
        testEnemy.Add(new TestEnemyControl());

        var developer = new SceneObject("Developer");
        developer.Add(new ScreenShort());
        developer.Add(new DeveloperAids(aids));
    }
}
