namespace Corvane.Game;

/// <summary>Whatever fired a bullet. Hits and buffs are credited to the bullet's source, which may be someone else.</summary>
public interface IBulletShooter
{
    /// <summary>True while a burst is under way, which holds a soldier's shot timer.</summary>
    bool isShooting { get; set; }
}
