/*
 * Passes experience from the bus to the screen: a command finds the record by its type, the record
 * takes the gain, and the bar hears of it through the record's events. The canvas and world
 * commands also play that type's particles, which are drawn to the bar's icon. Initialize has to
 * come first, since it fills both dictionaries, and two records of one type would make Add throw.
 */
namespace Splintora.Core;

/// <summary>Loads the level records, gives each a bar, and carries out the bus's experience commands.</summary>
public sealed class ExperiencePanel : Component
{
    [Authored]
    internal SceneObject _experienceParent = null!;

    [Authored]
    internal SceneObject _particleParent = null!;

    [Authored]
    internal ExperienceUI _experienceUITemplate = null!;

    private readonly Dictionary<ExperienceTypes, ExperienceData> _records = [];
    private readonly Dictionary<ExperienceTypes, UIParticles> _emitters = [];

    public IReadOnlyDictionary<ExperienceTypes, ExperienceData> ExperienceDataDictionary => _records;

    public void Initialize()
    {
        foreach (var record in GameManager.Instance.ExperienceDatas)
        {
            _records.Add(record.ExperienceType, record);
            // The record goes first because its bar reads the level and experience as soon as it
            // is initialised.
            record.Initialize();
            var bar = Scene.Instantiate(_experienceUITemplate, _experienceParent);
            bar.Initialize(record);

            var emitter = _emitters[record.ExperienceType] = Scene.Instantiate(
                record.ExperienceGainParticles,
                _particleParent
            );
            emitter.Sprite = record.ExperienceGainImage;
            emitter.Attractor = bar.ExperienceImage.Require<UIRect>();
            emitter.SetActive(false);
        }

        BusSystem.Currencies.EarnExperience += EarnExperience;
        BusSystem.Currencies.EarnExperienceFromCanvasSpace += EarnExperienceFromCanvasSpace;
        BusSystem.Currencies.EarnExperienceFromWorldSpace += EarnExperienceFromWorldSpace;
    }

    private void EarnExperience(ExperienceTypes type, int amount) => _records[type].GainExperience(amount);

    private void EarnExperienceFromCanvasSpace(ExperienceTypes type, int amount, Vector3 position)
    {
        // A type without a record throws here, so no particles play for a gain that was not
        // counted.
        EarnExperience(type, amount);
        _emitters[type].PlayAt(position.AsVector2());
    }

    private void EarnExperienceFromWorldSpace(ExperienceTypes type, int amount, Vector3 position) =>
        EarnExperienceFromCanvasSpace(type, amount, Camera.Main.WorldToScreen(position));
}
