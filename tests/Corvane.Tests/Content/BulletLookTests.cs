/*
 * Checks that what is drawn for a bullet agrees with the table and with the time it is in play.
 * One test compares the footprint of a bullet's row with the footprint found through the row's
 * prefab. The other drops two bombs in turn and collects the draw list frame by frame, looking for
 * a hostile decal.
 */
using Corvane.Content;

namespace Corvane.Tests;

public sealed class BulletLookTests
{
    [Fact]
    public void RowsThatShareATemplateShareTheFootprintThatItIsDrawnTo()
    {
        new HeadlessPlatform().CreateWorld();

        foreach (ConfigBulletData row in Tables.Bullet.Rows)
        {
            (Footprint own, Footprint drawn) = (Footprint.Of(row), Footprint.Of(row.prefab));
            // The row's id stands in both tuples only so that a failure names the row.
            Assert.Equal(
                (row.id, own.Radius, own.Width, own.Range, own.Seconds),
                (row.id, drawn.Radius, drawn.Width, drawn.Range, drawn.Seconds)
            );
        }
    }

    [Fact]
    public void ABombsSquareIsMarkedInEveryFrameFromItsWarningToTheEndOfItsBlast()
    {
        var arena = new Arena();
        var list = new DrawList();

        // The first bomb loads its templates as it goes, and the second has pooled ones.
        for (int bomb = 0; bomb < 2; bomb++)
        {
            Vector3 above = Arena.Team.GetTeamPos() + new Vector3(0, 50, 8);
            BulletModel.Instance.CreateBullet(above, Vector3.Forward, Tables.Bullet[2020], Arena.Team.TeamObject, null);
            arena.Game.StepUntil(IsMarked, withinSeconds: 0.1f);

            for (int frame = 0; BulletModel.Instance.BulletList.Count > 0; frame++)
            {
                // A frame may go unmarked only while none of the bullets is ready; from the first
                // ready one on, the mark is required.
                bool isLoading = BulletModel.Instance.BulletList.All(bullet => !bullet.IsReady);
                Assert.True(isLoading || IsMarked(), $"Bomb {bomb} is unmarked in its frame {frame}.");
                arena.Game.Step();
            }
            // The mark must vanish with the last bullet, which also keeps it from being counted
            // for the next bomb.
            Assert.False(IsMarked());
        }

        bool IsMarked()
        {
            list.Collect();

            // A mark that is tipped on its edge is pressed into a line.
            return list.Batches.Any(batch =>
                batch is { Material: Material.HostileDecal, Instances: [{ Placement.Z.Z: > 1 }, ..] }
            );
        }
    }
}
