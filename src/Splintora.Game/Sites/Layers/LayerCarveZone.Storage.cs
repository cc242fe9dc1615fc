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

    /// <summary>
    /// Takes the record whole, read fresh: what it leaves out is 0, except a size or speed at which the floor cannot
    /// be played. The multiplier of finished layers and their added resistance are not taken.
    /// </summary>
    public void FromRemote(RemoteData data)
    {
        biggerDiamondScaleMultiplier = data.BiggerDiamondScaleMultiplier;
        spiralSpeed = data.SpiralSpeed;
        spiralMaxGrowAmount = data.SpiralMaxGrowAmount;
        finishPercentage = data.FinishPercentage;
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

    private static void Retune(FieldData field, int damage, int prizes, int amount)
    {
        field.Damage = damage;
        field.NumberOfPrizes = prizes;
        field.PrizeAmountOfEachPieces = amount;
    }

    /// <summary>A zone's entry in the layer settings.</summary>
    public sealed record RemoteData
    {
        public float FinishCountMultiplier { get; set; }

        /// <summary>At 0 a big diamond would not be seen.</summary>
        [NeverZero]
        public float BiggerDiamondScaleMultiplier { get; set; }

        /// <summary>At 0 the spiral would never leave the blade.</summary>
        [NeverZero]
        public float SpiralSpeed { get; set; }

        [NeverZero]
        public float SpiralMaxGrowAmount { get; set; }

        /// <summary>At 0 a layer is done once its last diamond and gem are hit.</summary>
        public float FinishPercentage { get; set; }
        public int FinishLayerResistanceAddition { get; set; }
        public int CommonDamage { get; set; }
        public int CommonNumberOfPrizes { get; set; }
        public int CommonPrizeAmountOfEachPieces { get; set; }
        public int RareDamage { get; set; }
        public int RareNumberOfPrizes { get; set; }
        public int RarePrizeAmountOfEachPieces { get; set; }
    }
}
