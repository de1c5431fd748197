/*
 * Covers independent helpers for banners, random picks, weeks, tiles and raycasts. xUnit builds a
 * new instance for each case, so each gets its own engine, which Dispose closes. Several cases
 * first set static state, such as Device.Facts or Rng.Game, that the helper then reads.
 */
using Holbrine.Utils;

namespace Zarkfold.Framework.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The Android height follows dpi / 160: 62 at 160 dpi becomes 162.75 at 420, expected as 163.
    /// The 1536 by 2048 screen gets 180 at 320 dpi, which is 90 per 160 dpi instead of 62.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 160, 130, 62)]
    [InlineData(1080, 2400, 420, 142, 163)]
    [InlineData(1080, 2160, 160, 54, 62)]
    [InlineData(1536, 2048, 320, 224, 180)]
    public void The_banner_fits_the_class_of_screen(int width, int height, float dpi, int banner, float androidBanner)
    {
        Device.Facts = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Dpi = dpi };
        Assert.Equal((banner, androidBanner), (Helper.CalculateBannerHeight(), Helper.CalculateBannerHeightAndroid()));
    }

    [Fact]
    public void Picking_from_a_list_of_one_takes_no_draw()
    {
        Rng.Game.Seed(7);
        Assert.Equal("only", new[] { "only" }.GetRandomElement());
        // The next value equals the first one of a fresh generator with the same seed, so the pick
        // used up none.
        Assert.Equal(new Rng(7).Value, Rng.Game.Value);
    }

    /// <summary>
    /// 4 March 2024 is a Monday and the 10th its Sunday; both give the 4th, with the time of day
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    public void Weeks_run_from_Monday_to_Sunday(int day) =>
        Assert.Equal(new DateTime(2024, 3, 4, 10, 15, 0),
            DateHelper.FirstDateTimeOfCurrentWeek(new DateTime(2024, 3, day, 10, 15, 0)));

    [Fact]
    public void Tiles_are_found_row_by_row()
    {
        var (grass, map) = (new Tile("Grass"), new Tilemap());
        (map[new(0, 1, 0)], map[new(5, 0, 0)], map[new(1, 0, 0)]) = (grass, grass, new Tile("Sand"));

        // The cell in row 0 comes first although it was set second. The name match is
        // case-sensitive, and a miss gives null with the default cell.
        Assert.Equal([new Cell(5, 0, 0), new Cell(0, 1, 0)], TilemapHelper.FindTilesByName(map, "Grass")
            .Select(found => found.Cell));
        Assert.Equal((null, default), TilemapHelper.FindTileByName(map, "grass"));
    }

    [Fact]
    public void A_ray_picks_the_nearest_rectangle_of_its_layers()
    {
        // Of the five cards, one lies behind the ray, one is on layer 0 and one is too far to the
        // side. The cards at 4 and 3 remain, placed far one first so that creation order cannot
        // decide.
        var ray = new Ray(new Vector3(0.4f, 0, 0), Vector3.Forward);
        Place(new Vector3(0, 0, -1), layer: 8);
        Place(new Vector3(0, 0, 1), layer: 0);
        Place(new Vector3(1, 0, 2), layer: 8);
        Place(new Vector3(0, 0, 4), layer: 8);
        Place(new Vector3(0, 0, 3), layer: 8);

        Assert.Equal(3, Collider2D.Raycast(ray, 1 << 8)?.Distance);
        Assert.Null(Collider2D.Raycast(ray, 1 << 3));

        static void Place(Vector3 position, int layer)
        {
            var card = SceneObject.Create("Card").Add<Collider2D>().Object;
            (card.Transform.Position, card.Layer) = (position, layer);
        }
    }
}
