namespace Corvane.Engine;

/// <summary>A recipe for a scene object. It is built inactive, so its values are in place before any hook runs.</summary>
public sealed class SceneTemplate(string name, Action<SceneObject> build)
{
    /// <summary>
    /// An instance to look into that stays inactive, so that none of its hooks runs. Whoever asks destroys it.
    /// </summary>
    public SceneObject Inspect()
    {
        var root = new SceneObject(name, active: false);
        build(root);
        return root;
    }

    public SceneObject Instantiate()
    {
        var root = new SceneObject(name, active: false);
        build(root);
        root.SetActive(true);
        return root;
    }
}
