namespace Splintora.Sites;

// What the zone keeps across restarts, and its entry in the layer settings.
public sealed partial class LayerCarveZone
{
    public int FinishedLayerCount
    {
        get => Prefs.GetInt(Keys.FinishedLayerCount);
        private set => Prefs.SetInt(Keys.FinishedLayerCount, value);
    }
    public int CurrentCarveLayerIndex
    {
        get => Prefs.GetInt(Keys.CurrentLayer);
        private set => Prefs.SetInt(Keys.CurrentLayer, value);
    }
    public int PrizesLeft
    {
        get => Prefs.GetInt(Keys.PrizesLeft, AllPrizes);
        private set => Prefs.SetInt(Keys.PrizesLeft, value);
    }
    public int GemsLeft
    {
        get => Prefs.GetInt(Keys.GemsLeft);
        private set => Prefs.SetInt(Keys.GemsLeft, value);
    }
    private int CompletionAmount
    {
        get => Prefs.GetInt(Keys.Completions);
        set => Prefs.SetInt(Keys.Completions, value);
    }
    private bool HasExtraLayer
    {
        get => Prefs.GetBool(Keys.ExtraLayer);
        set => Prefs.SetBool(Keys.ExtraLayer, value);
    }

    private LayerZoneKeys Keys => field ??= new(zoneId);

    /// <summary>What the record leaves out keeps the scene's value.</summary>
    public void FromRemote(RemoteData data)
    {
        biggerDiamondScaleMultiplier = data.BiggerDiamondScaleMultiplier ?? biggerDiamondScaleMultiplier;
        spiralSpeed = data.SpiralSpeed ?? spiralSpeed;
        spiralMaxGrowAmount = data.SpiralMaxGrowAmount ?? spiralMaxGrowAmount;
        finishPercentage = data.FinishPercentage ?? finishPercentage;
        Retune(commonField, data.CommonDamage, data.CommonNumberOfPrizes, data.CommonPrizeAmountOfEachPieces);
        Retune(rareField, data.RareDamage, data.RareNumberOfPrizes, data.RarePrizeAmountOfEachPieces);
    }

    public RemoteData ToRemote() =>
        new()
        {
            BiggerDiamondScaleMultiplier = biggerDiamondScaleMultiplier,
            SpiralSpeed = spiralSpeed,
            SpiralMaxGrowAmount = spiralMaxGrowAmount,
            FinishPercentage = finishPercentage,
            FinishLayerResistanceAddition = finishLayerResistanceAddition,
            CommonDamage = commonField.Damage,
            CommonNumberOfPrizes = commonField.NumberOfPrizes,
            CommonPrizeAmountOfEachPieces = commonField.PrizeAmountOfEachPieces,
            RareDamage = rareField.Damage,
            RareNumberOfPrizes = rareField.NumberOfPrizes,
            RarePrizeAmountOfEachPieces = rareField.PrizeAmountOfEachPieces,
        };

    private static void Retune(FieldData field, int? damage, int? prizes, int? amount)
    {
        field.Damage = damage ?? field.Damage;
        field.NumberOfPrizes = prizes ?? field.NumberOfPrizes;
        field.PrizeAmountOfEachPieces = amount ?? field.PrizeAmountOfEachPieces;
    }

    /// <summary>A zone's entry in the layer settings.</summary>
    public sealed record RemoteData
    {
        public float FinishCountMultiplier { get; set; }
        public float? BiggerDiamondScaleMultiplier { get; set; }
        public float? SpiralSpeed { get; set; }
        public float? SpiralMaxGrowAmount { get; set; }
        public float? FinishPercentage { get; set; }
        public int FinishLayerResistanceAddition { get; set; }
        public int? CommonDamage { get; set; }
        public int? CommonNumberOfPrizes { get; set; }
        public int? CommonPrizeAmountOfEachPieces { get; set; }
        public int? RareDamage { get; set; }
        public int? RareNumberOfPrizes { get; set; }
        public int? RarePrizeAmountOfEachPieces { get; set; }
    }
}
