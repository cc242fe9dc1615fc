using System.Globalization;

namespace Splintora.Sites;

/// <summary>The HUD's bar for the sphere being carved. On the sphere island it stands in for the disk's.</summary>
public sealed class SphereCarvingPanel : Component
{
    public const float BarWidth = 432f;

    [Authored]
    internal Label _sphereNameText = null!;

    [Authored]
    internal Label _percentageText = null!;

    [Authored]
    internal Image _percentageFill = null!;

    [Authored]
    internal Image _sphereImage = null!;

    [Authored]
    internal List<UIRect> PartsRewardsImages = [];

    [Authored]
    internal UIParticles GainEffect = null!;

    private readonly char[] _shownDigits = new char[24];
    private int _shownLength;

    private static CarvedElementPanel DiskPanel => GameManager.Instance.UIManager.CarvedElementPanel;

    public void ShowPanel()
    {
        SetActive(true);
        DiskPanel.HideForSphereUI();
    }

    public void HidePanel()
    {
        SetActive(false);
        DiskPanel.ShowAfterSphereUI();
    }

    public void UpdatePanel(string sphereName, float fillAmount, Sprite sphereImage)
    {
        _sphereImage.Sprite = sphereImage;
        _sphereNameText.Text = sphereName;
        UpdateFillAmount(fillAmount);
    }

    // Written every physics step, so the text is made anew only when its digits change. The last step of a sphere
    // passes its smallest size a little and reads "% -0.0".
    public void UpdateFillAmount(float fillAmount)
    {
        _percentageFill.FillAmount = fillAmount;
        var percentage = fillAmount * 100f;
        Span<char> digits = stackalloc char[_shownDigits.Length];
        if (!percentage.TryFormat(digits, out var length, "F1", CultureInfo.InvariantCulture))
        {
            _shownLength = 0;
            _percentageText.Text = "% " + percentage.ToString("F1", CultureInfo.InvariantCulture);
            return;
        }
        if (digits[..length].SequenceEqual(_shownDigits.AsSpan(0, _shownLength)))
            return;

        digits[..length].CopyTo(_shownDigits);
        _shownLength = length;
        _percentageText.Text = string.Concat("% ", digits[..length]);
    }

    public void UpdateRewards(List<RewardType> partRewards)
    {
        HideRewards();
        foreach (var (marker, reward) in PartsRewardsImages.Zip(partRewards))
        {
            marker.AnchoredPosition = marker.AnchoredPosition with
            {
                X = (reward.RewardThreshold - 0.5f) * BarWidth,
            };
            marker.SetActive(!reward.IsReached());
        }
    }

    public void HideRewards() => PartsRewardsImages.ForEach(marker => marker.SetActive(false));

    /// <summary>A remote document may list more rewards than there are markers: those fly from the last one.</summary>
    public Vector3 MarkerPosition(int rewardIndex) =>
        PartsRewardsImages[Math.Min(rewardIndex, PartsRewardsImages.Count - 1)].Transform.Position;

    public void PlayGainEffect(Vector3 position)
    {
        if (IsActiveAndEnabled)
            GainEffect.PlayAt(new Vector2(position.X, position.Y));
    }
}
