namespace Corvane.Game;

/// <summary>Sets an enemy's model running on the spot, at once or after a second, to judge its animation by.</summary>
public sealed class TestEnemyControl : Script
{
    protected override void OnFirstFrame() => StartTask(RunSoon(SceneObject.GetInChildren<AnimationPlayer>()!));

    private static IEnumerable<Wait> RunSoon(AnimationPlayer animator)
    {
        yield return Wait.Seconds(Rng.Looks.Range(0, 2));
        animator.Play(ClipName.Run);
    }
}
