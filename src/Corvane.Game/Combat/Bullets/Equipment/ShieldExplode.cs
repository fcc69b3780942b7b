namespace Corvane.Game;

/// <summary>Is heard and felt as it appears, whether or not anyone is there to be hit.</summary>
public sealed class ShieldExplodeBulletObject : ProximityBullet<AIShieldExplodeBulletAttack>
{
    protected override void AfterInit()
    {
        Audio.Instance.PlayAudio(SoundId.ShieldBlast);
        CameraModel.Instance.ShakeCamera(0.2f, 0.3f, true);
    }
}

public sealed class AIShieldExplodeBulletAttack() : HitOnceState(BulletReach.Radius, lingerSeconds: 1);
