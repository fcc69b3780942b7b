using Corvane.Game;

namespace Corvane.Content;

internal delegate void BulletLook(SceneObject root, Footprint hit);

/// <summary>The pieces that bullet templates are put together from. The root is never scaled or spun: it carries the hit box.</summary>
internal static class BulletParts
{
    /// <summary>Where a bullet that travels along the ground is drawn: above most of what it passes through.</summary>
    public const float ChestHeight = 0.9f;

    /// <summary>A look that brings no script of its own gets the plain one.</summary>
    public static void AddBullet(this AssetCatalog catalog, string address, BulletLook look) =>
        catalog.AddTemplate(
            address,
            root =>
            {
                look(root, Footprint.Of(address));
                if (root.Get<BulletScript>() is null)
                    root.Add(new BulletScript());
            }
        );

    public static SceneObject Lifted(this SceneObject parent, float height, float scale = 1, float ahead = 0)
    {
        SceneObject part = parent.AddChild("Look");
        part.Transform.LocalPosition = new Vector3(0, height, ahead);
        part.Transform.LocalScale = new Vector3(scale);
        return part;
    }

    /// <summary>Grows out of nothing, and is gone again just as the bullet's time is up.</summary>
    public static Motion Lasting(float seconds) =>
        new() { Seconds = seconds, Size = EffectLayers.Envelope(seconds, rise: 0.06f, fall: 0.1f) };

    /// <summary>Plays the layers so that the last particle has gone when the bullet does.</summary>
    public static ParticleEmitter Emit(
        this SceneObject owner,
        float seconds,
        params IEnumerable<ParticleLayer> layers
    ) =>
        owner.Add(
            new ParticleEmitter([.. layers.Select(layer => layer.Within(seconds))])
            {
                Duration = seconds,
                Loops = false,
            }
        );

    public static void Streak(this SceneObject owner, Hue hue, float width, float seconds) =>
        owner.Add(
            new TrailRenderer
            {
                Colors = hue.Wake,
                Width = width,
                Seconds = seconds,
            }
        );

    /// <summary>A solid blade of radius 1 that whirls level, scaled to the hit box.</summary>
    public static void Whirl(this SceneObject root, Mesh blade, Footprint hit, float height, Motion motion, Hue wake)
    {
        // Slower than the script's default, at which the teeth would seem to stand still from frame to frame.
        const float DegreesPerSecond = 1000;

        SceneObject part = root.Lifted(height, hit.Width / 2);
        part.Add(new MeshRenderer(blade) { ShadowRadius = 0.7f, Motion = motion });
        root.Add(new RotationBulletScript { rotateTf = part.Transform, rotateSpeed = DegreesPerSecond });
        root.Lifted(height - 0.1f).Streak(wake, hit.Width * 0.4f, seconds: 0.13f);
    }
}
