namespace VelmoraSDK;

/// <summary>One change of a currency's balance.</summary>
public sealed class TransactionData : BaseData
{
    public string? type;
    public long amount;
    public long final_amount;
    public string? source;
    public int level;
}
