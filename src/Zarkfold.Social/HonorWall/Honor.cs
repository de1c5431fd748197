namespace VelmoraSocial.HonorWall;

public sealed class Honor
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public string? social_id { get; set; }
    public string? player_name { get; set; }
    public long unlocked_at { get; set; }
}
