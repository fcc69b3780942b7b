namespace Corvane.Game;

/// <summary>Int: the Bullet row of the mine that each soldier lays. Float: seconds between volleys.</summary>
public sealed class LandmineEquipment : StandStillEquipment
{
    public const string BUILD_EFFECT = "LandmineBuildEffect";

    /// <summary>A mine lies this many times as far from the squad's centre as its soldier.</summary>
    private const float BUILD_OFFSET = 2;

    protected override void Build()
    {
        var centre = Squad.GetTeamPos();
        foreach (var soldier in Squad.SoldierList)
        {
            var place = centre + (soldier.Position.Flat - centre) * BUILD_OFFSET;
            Fire(place, Vector3.Forward);
            EffectModel.Instance.PlayEffect(BUILD_EFFECT, place);
        }
    }
}
