using System.Runtime.CompilerServices;

namespace Corvane.Game;

/// <summary>The checks of a row against the content: its templates, their animations, and its icons.</summary>
public static class ContentChecks
{
    /// <summary>The address holds a scene template that carries a <typeparamref name="TNeeded"/>.</summary>
    public static TNeeded? Template<TNeeded>(
        this RowCheck check,
        string address,
        [CallerArgumentExpression(nameof(address))] string cell = ""
    )
        where TNeeded : class
    {
        TNeeded? needed = check.Template(address, cell)?.GetInChildren<TNeeded>();
        check.That(
            needed is not null || check.Owner.Instance(address) is null,
            $"\"{address}\" has no {typeof(TNeeded).Name}",
            cell
        );
        return needed;
    }

    public static SceneObject? Template(
        this RowCheck check,
        string address,
        [CallerArgumentExpression(nameof(address))] string cell = ""
    )
    {
        SceneObject? instance = check.Owner.Instance(address);
        check.That(instance is not null, $"there is no template \"{address}\"", cell);
        return instance;
    }

    /// <summary>The address holds a scene template, which is not built.</summary>
    public static bool HasTemplate(
        this RowCheck check,
        string address,
        [CallerArgumentExpression(nameof(address))] string cell = ""
    ) =>
        check.That(
            World.Current.Assets.CreateNow(address) is SceneTemplate,
            $"there is no template \"{address}\"",
            cell
        );

    /// <param name="clips">
    /// Those that the row's class plays. Asked for one that its rig lacks, a body logs an error and holds its last pose.
    /// </param>
    public static void Animations(this RowCheck check, string prefab, params string[] clips)
    {
        Rig? rig = check.Template<AnimationPlayer>(prefab, nameof(prefab))?.Rig;
        foreach (string clip in clips.Where(clip => rig?.Clips.All(known => known.Name != clip) ?? false))
            check.That(false, $"\"{prefab}\" has no animation \"{clip}\"", nameof(prefab));
    }

    public static void Icon(this RowCheck check, string atlas, string icon)
    {
        var sprites = World.Current.Assets.CreateNow(atlas) as SpriteAtlas;
        if (check.That(sprites is not null, $"there is no atlas \"{atlas}\"", nameof(atlas)))
            check.That(sprites!.Find(icon) is not null, $"\"{atlas}\" has no icon \"{icon}\"", nameof(icon));
    }
}
