namespace Zarkfold.Game;

/// <summary>The event's bosses and rush levels. Every call reads fresh copies, which the caller may change.</summary>
public static class EventCatalogue
{
    public const string BossPrefabPathFormat = "Boss/Prefabs/{0}";
    public const string BossThumbnailPathFormat = "Boss/Thumbnails/{0}";

    public static List<BossModel> LoadBosses() => Content.Load<List<BossModel>>("events/bosses.json");

    /// <summary>The first boss's stand-ins, from theme 1 on.</summary>
    public static List<BossModel> LoadThemeBosses() => Content.Load<List<BossModel>>("events/theme-bosses.json");

    public static List<EnemyRushBossLevel> LoadRushLevels() =>
        [.. Content.List("events/rush").Select(Content.Load<EnemyRushBossLevel>)];

    public static Template BossTemplate(string path) => Resources.Require<Template>(AssetPath.Of(BossPrefabPathFormat, path));

    public static Sprite BossThumbnail(string path) => Resources.Require<Sprite>(AssetPath.Of(BossThumbnailPathFormat, path));
}
