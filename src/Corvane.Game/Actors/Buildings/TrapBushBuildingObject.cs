namespace Corvane.Game;

/// <summary>Springs an ambush on the soldier who touches it. <c>int_args</c>: the CreateGroup row, the count.</summary>
public sealed class TrapBushBuildingObject : BuildingObject
{
    public override void Interaction(ICombat combat)
    {
        base.Interaction(combat);
        Audio.Instance.PlayAudio(SoundId.Ambush);
        AssertArgCount(2);
        if (BuildingConfig.int_args is [var groupId, var count, ..])
            CreateModel.Instance.CreateEnemyGroupById(groupId, count);
        Death(false);
    }
}
