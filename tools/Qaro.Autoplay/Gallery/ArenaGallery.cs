/*
 * Builds the arenas one after another and photographs each five times. Four views place the same
 * hero at set bearings and move one shared camera along; the fifth is a flat plan from above,
 * marked with the places for heroes, chests and props.
 */
namespace Qaro.Autoplay;

/// <summary>Each arena from high above with its places marked, and through the battle camera with a hero for scale.</summary>
[Artwork]
internal static class ArenaGallery
{
    [Gallery(StartUpStep.Services)]
    private static void Arenas(Studio studio)
    {
        var camera = Studio.Sheet(750, 1334, Arena.CameraOffset, Vector3.Zero, Color.Black);
        var figure = Templates.Find("Templates/Heroes/Bram")!.Instantiate();
        figure.Forward = new Vector3(0.5f, 0, -1);
        foreach (var arena in Arena.All)
        {
            var (root, plan) = (Scenes.Spawn(arena.Build()), arena.Plan);
            (string Name, Vector3 Hero)[] views =
            [
                ("middle", Compass.Point(-20, 3)),
                ("field", Compass.Point(-120, plan.Radius * 0.6f)),
                ("north", Compass.Point(25, plan.Radius - 1)),
                ("south", Compass.Point(160, plan.Radius - 1)),
            ];
            foreach (var (name, hero) in views)
            {
                // Moves the figure to ground it can stand on, while the camera keeps to the point
                // asked for.
                Navigation.Snap(hero, plan.Radius, out var standing);
                figure.Position = standing;
                studio.Rig.Step();
                camera.Look(hero + Arena.CameraOffset * arena.CameraDistance, hero);
                studio.SnapSheet(camera, $"{arena.SceneName}-{name}");
            }

            var above = Studio.Sheet(1500, 1300, Arena.CameraOffset * 2, Vector3.Zero, Color.Black);
            // Leaves 3 units around the arena on either side: a radius of 20 gives a height of 46.
            above.FlatHeight = 2 * plan.Radius + 6;
            studio.SnapSheet(above, arena.SceneName, [
                .. plan.SpawnPoints.Select(point => ("hero", point)),
                .. plan.ChestPlaces.Select(point => ("chest", point)),
                .. plan.PropPlaces.Select(point => ("prop", point))]);
            // Clears the ground, or the next arena would stand inside this one.
            root.Destroy();
        }
    }
}
