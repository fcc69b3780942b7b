namespace Corvane.Game;

/// <summary>Scatters its bombs widely, and picks a fresh target for every volley.</summary>
public sealed class BombUAVObject() : UAVObject(BULLET_ANGLE)
{
    private const float BULLET_ANGLE = 150;

    internal override AIUAVIdle NewIdleState() => new AIBombUAVIdle();

    internal override AIUAVMove NewMoveState() => new AIBombUAVMove();

    internal override AIUAVAttack NewAttackState() => new AIBombUAVAttack();
}

public sealed class AIBombUAVIdle : AIUAVIdle;

public sealed class AIBombUAVMove : AIUAVMove;

public sealed class AIBombUAVAttack : AIUAVAttack;
