namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>One character level: who is treated, in which steps, and what its pickers offer.</summary>
public sealed class Level : BaseRes
{
    public string levelId = "";
    public string modelName = "";

    /// <summary>Step names, separated by commas.</summary>
    public string steps = "";

    // What the character wears at the start; null leaves it to the model.
    public string? originCloth;
    public string? originShoes;
    public string? originHairstyle;

    public bool useWholeBody;
    public bool haveHairBand;
    public int currentStepIndex;
    public List<GameStep> stepList = [];

    public List<Headband> headbandList = [];
    public List<Cloth> cloth = [];
    public List<Shoes> shoesList = [];
    public List<Bag> bagList = [];
    public List<Makeup> eyeMakeupList = [];
    public List<Makeup> cheekMakeupList = [];
    public List<Makeup> lipsMakeupList = [];
    public List<Eyelash> eyelashList = [];
    public List<Lens> lensList = [];
    public List<Hairstyle> hairstyleList = [];
    public List<Earring> earringList = [];
    public List<Necklace> necklaceList = [];
    public List<Sunglasses> sunglassesList = [];
    public List<MermaidEar> mermaidEarList = [];

    public Level() => ResType = 1;

    /// <summary>Whether the generic 2D controller plays it, whoever its character is.</summary>
    public bool Is2d => levelId.Contains("2d");

    /// <summary>What progress is a share of. Known before the level has been started.</summary>
    public int StepCount => steps.AsSpan().Count(',') + 1;

    /// <summary>A member's name or a number; anything else is <see cref="GameStep.None"/>.</summary>
    public static GameStep GetGameStepWithStepName(string stepName) =>
        Enum.TryParse(stepName, out GameStep step) ? step : GameStep.None;

    public void RefreshStepList()
    {
        stepList = steps == "" ? [] : [.. steps.Split(',').Select(GetGameStepWithStepName)];
        currentStepIndex = 0;
    }
}
