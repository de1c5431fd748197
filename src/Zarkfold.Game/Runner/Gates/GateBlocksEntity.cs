namespace Zarkfold.Game;

/// <summary>A row of gates across the road.</summary>
public sealed class GateBlocksEntity : Component
{
    public required IReadOnlyList<GateEntity> Gates { get; init; }

    public void Init(List<GateData> gateBlocksData)
    {
        for (var i = 0; i < Gates.Count; i++)
            Gates[i].Init(gateBlocksData[i]);
    }
}
