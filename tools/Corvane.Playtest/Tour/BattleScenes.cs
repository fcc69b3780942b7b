/*
 * Brings the game to chosen battle moments and takes a picture of each. At describes a saved run
 * on a given map and step; guide.Catch gets that setup together with an action that moves the
 * squad and a condition to wait for, and guide.Picture then stores the moment under its name. The
 * conditions read the live models, so they judge the game that is being played at the time.
 */
namespace Corvane.Playtest;

/// <summary>The three maps, their buildings, and each attack of the bosses at the moment that gives it away.</summary>
internal static class BattleScenes
{
    private const int FullSquad = 8;

    private static Vector3 Squad => PlayerTeamModel.Instance.GetTeamPos();

    private static int EnemiesInView => EnemyModel.Instance.EnemyList.Count(enemy => Glance.IsOnScreen(enemy.Position));

    public static void Show(Guide guide)
    {
        Maps(guide);
        Buildings(guide);
        Bosses(guide);
    }

    /// <summary>
    /// With equipment, the gun level rises with the map: 1, 3 and 5 for maps 1, 2 and 3. Without
    /// it, the level is 1 and Holding is empty. Pieces are taken from the end of the equipment
    /// table, each at the given level.
    /// </summary>
    private static RunSetup At(int map, int step, int kinds = 0, int level = 2) =>
        new(map, Seed: 1)
        {
            GunLevel = kinds > 0 ? 2 * map - 1 : 1,
            Saved = new SavedProgress
            {
                Step = step,
                Soldiers = FullSquad,
                Holding =
                [
                    .. Tables
                        .Equipment.Rows.Reverse()
                        .Take(kinds)
                        .Select(kind => new EquipmentModel.SaveEquipData(kind.id, level)),
                ],
            },
        };

    private static void Maps(Guide guide)
    {
        foreach (ConfigMapData map in Tables.Map.Rows)
        {
            string name = $"battle-map-{map.id}";
            // The step lies two short of the number of steps, so a map with 20 would start at step
            // 18. The condition asks for a crowd in view and for more than 10 on the run's clock.
            guide.Catch(
                name,
                At(map.id, map.step_ids.Length - 2, kinds: 6),
                guide.Play,
                () => EnemiesInView >= 30 && GameModel.Instance.duration > 10
            );
            guide.Picture(name);
        }

        ConfigMapData last = Tables.Map.Rows[^1];
        // Taking as many kinds as the table has rows puts the whole table in the squad's hands.
        RunSetup everything = At(last.id, last.step_ids.Length - 2, kinds: Tables.Equipment.Rows.Count, level: 2);
        guide.Catch(
            "the busiest battle",
            everything,
            guide.Play,
            () => EnemiesInView >= 70 && BulletModel.Instance.EnemyBullets.Count > 0
        );
        guide.Picture("battle-busiest");
    }

    private static void Buildings(Guide guide)
    {
        Approach<DropBuildingObject>("battle-crate", thenSeconds: 0.33f);
        Approach<TrapBushBuildingObject>("battle-bush", thenSeconds: 0.15f);
        // Goes on from the bush picture in the same game, so it must directly follow that call.
        guide.Game.StepSeconds(1.5f);
        guide.Picture("battle-ambush");

        void Approach<T>(string name, float thenSeconds)
            where T : BuildingObject
        {
            // Shared by Walk and the condition: it is null until Walk has first run, and the
            // condition is false as long as it is.
            T? target = null;
            guide.Catch(name, At(map: 2, step: 2), Walk, () => target is { IsInteraction: true });
            guide.Stand();
            guide.Game.StepSeconds(thenSeconds);
            guide.Picture(name);

            void Walk()
            {
                // Picks the nearest building of the kind anew on each call. With none on the map
                // MinBy gives null, and the squad heads one step forward from where it stands.
                target = BuildingModel
                    .Instance.BuildingDataList.OfType<T>()
                    .MinBy(found => Vector3.Distance(found.Position, Squad));
                guide.WalkTo(target?.Position ?? Squad + Vector3.Forward);
            }
        }
    }

    private static void Bosses(Guide guide)
    {
        // Against searches maps and steps in table order and looks only at the first entry of each
        // boss group; if no step matches, First throws.
        RunSetup fighter = Against(nameof(FightingBossObject));
        RunSetup gunner = Against(nameof(BulletBossObject));

        Take("boss-swing", fighter, guide.Stand, () => IsPlaying("Attack", fromFrame: 24));
        Take("boss-dash", fighter, guide.Play, () => IsPlaying("Attack2", fromFrame: 1));
        Take("boss-fans", gunner, guide.Play, () => ShotsInView<BulletBossSingleBulletObject>() >= 12);
        // Doesn't go through Take, because the game plays on for 0.8 seconds between the catch and
        // the picture.
        guide.Catch("bomb rain", gunner, guide.Play, () => ShotsInView<BulletBossBombBulletObject>() >= 4);
        guide.Act(0.8f, guide.Play);
        guide.Picture("boss-bombs");
        // The goal is worked out from the squad's current place, so it stays ahead of the squad on
        // a diagonal towards lower Z.
        Take("boss-wall", gunner, () => guide.WalkTo(Squad + new Vector3(1, 0, -1)), IsAtWall);

        void Take(string name, RunSetup setup, Action eachFrame, Func<bool> hasCome)
        {
            guide.Catch(name, setup, eachFrame, hasCome);
            guide.Picture(name);
        }

        static bool IsPlaying(string clip, int fromFrame) =>
            EnemyModel.Instance.EnemyList.Any(enemy =>
                enemy.isBoss
                && enemy.CheckAnimation(clip)
                && enemy.AnimInst!.Frame >= fromFrame
                && Glance.IsOnScreen(enemy.Position)
            );

        static int ShotsInView<T>()
            where T : BulletObject =>
            BulletModel.Instance.EnemyBullets.OfType<T>().Count(shot => Glance.IsOnScreen(shot.Position));

        // False while there is no wall. With a half size of 1, the squad must be less than 2 from
        // the wall's centre along Z.
        static bool IsAtWall() =>
            BuildingModel.Instance.Wall?.GetInChildren<Enclosure>() is { } wall
            && Squad.Z - wall.Transform.Position.Z < 3 - wall.HalfSize;
    }

    /// <summary>The first step of any map that brings a boss of this class.</summary>
    private static RunSetup Against(string script) =>
        (
            from map in Tables.Map.Rows
            from step in Tables.MapStep.GetDataByIds(map.step_ids)
            from bosses in Tables.CreateGroup.GetDataByIds(step.boss_create_group_ids)
            where Tables.Enemy[Tables.CreateData[bosses.data_ids[0]].prefab_id].script == script
            select At(map.id, step.index)
        ).First();
}
