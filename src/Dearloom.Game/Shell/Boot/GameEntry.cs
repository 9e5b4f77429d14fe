/*
 * Loads the story, shop and energy data and sets up the character stage in one routine spread over
 * several frames. LoomLaunchView creates the object and polls LoadingProgress to learn when it is
 * done. The object outlives scene changes, and its stage control is held in a per-game field, so
 * that ShowCharacter and HideCharacter work without a reference to it.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Stage;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;

namespace Dearloom.Game.Shell.Boot;

/// <summary>Prepares the game's data at launch, and carries the character stage from scene to scene.</summary>
public sealed class GameEntry : Component, IGameEntry
{
    public const string TemplateName = "GameEntry";

    private static readonly PerGame<DearloomMakeOverControl?> _makeOverControl = new();

    public float LoadingProgress { get; private set; }

    /// <summary>
    /// Does nothing while there is no stage.
    /// </summary>
    public static void ShowCharacter() => _makeOverControl.Value.OrNull()?.Owner.IsActive = true;

    public static void HideCharacter() => _makeOverControl.Value.OrNull()?.Owner.IsActive = false;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        _makeOverControl.Value = Owner.GetInChildren<DearloomMakeOverControl>();
    }

    protected override void OnStart()
    {
        var animationData = BundleSourceProvider.Dearloom.LoadAsset<Template>(nameof(LoomAnimationData))!;
        LoomAnimationData.instance = animationData.Root.Require<LoomAnimationData>();
        StartRoutine(PrepareGameDataDuringLaunch());
    }

    private IEnumerable<Wait> PrepareGameDataDuringLaunch()
    {
        LoadingProgress = 0.2f;
        BundleSourceProvider.LoadBundleAndSource();
        yield return Wait.Frame;
        // The story must be ready first, because the stage is initialised below with its current
        // character.
        yield return Wait.For(DearStoryManager.Instance.Init());
        yield return Wait.For(ShopDataManager.Instance.LoadData());

        BuyEnergyController.Instance.LoadData();
        var stage = DearloomMakeOverControl.Controller;
        stage.Init(DearStoryManager.Instance.CurrentCharacter);
        CharacterScreenAdaptation.Instance.AdaptScreen(stage.CharacterAvatar.Owner);
        LoadingProgress = 0.4f;
        yield return Wait.Frame;

        // The audio and font bundles are only started here, a frame apart. Nothing waits for them,
        // so full progress does not mean that they have loaded.
        BundleSourceProvider.Audio.LoadBundleAsync();
        yield return Wait.Frame;
        BundleSourceProvider.Font.LoadBundleAsync();
        yield return Wait.Frame;
        LoadingProgress = 0.8f;
        yield return Wait.Frame;

        BundleSourceProvider.Dearloom.LoadSprite("home_bg", "Home");
        // Reaching 1 lets the launch screen hand over, so this must stay the last step.
        LoadingProgress = 1.1f;
    }
}
