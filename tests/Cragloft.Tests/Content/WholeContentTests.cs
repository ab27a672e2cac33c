/*
 * Loads scenes and templates from the catalog and gathers faults as lines of text, which
 * AssertNone turns into one failure message. The checks for unset references look through whatever
 * the current run holds, so each test first fills the scene. The last test plants known faults, to
 * show that an empty list means something.
 */
using Cragloft.Content;
using Cragloft.Dev.Checking;

namespace Cragloft.Tests.Content;

/// <summary>
/// The shipped content as a whole, so that whatever is added to the catalog is checked without a test of its own.
/// </summary>
public sealed class WholeContentTests
{
    public static TheoryData<string> ListedScenes =>
        [.. GameContent.Catalog.Scenes.Where(scene => scene.Description is not null).Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(ListedScenes))]
    public void AListedSceneStartsWithItsReferencesSetAndItsButtonsWired(string scene)
    {
        using var run = new ScriptedRun(scene) { FrameSeconds = 1f / 20 };
        run.Pass(3);

        Assert.NotEmpty(run.VisibleTexts);
        AssertNone(ContentCheck.UnsetReferences().Concat(ContentCheck.DeadButtons(run.ReachableControls)));
    }

    [Fact]
    public void EveryNameResolvesAndEveryTemplateHasItsReferencesSet()
    {
        using var run = new ScriptedRun();
        var catalog = GameContent.Catalog;
        var shelf = new SceneObject("Shelf");
        // Switched off before the copies go in, so that they can be inspected without coming to
        // life.
        shelf.SetActive(false);
        foreach (var template in catalog.ResourceNames.Select(catalog.FindResource).OfType<Template>())
            template.Copy(shelf.Transform);

        AssertNone(ContentCheck.UnsetReferences());
        // A scene without a build list of its own falls back on the catalog's.
        AssertNone(catalog.Scenes.SelectMany(scene => scene.BuildList ?? catalog.BuildList)
            .Where(name => catalog.FindScene(name) is null));
    }

    [Fact]
    public void TheCheckFindsWhatARecipeForgot()
    {
        using var run = new ScriptedRun();
        var holder = new SceneObject("Holder").With(new Forgetful());

        // The text before the first space names the type and member. Optional is null as well, but
        // must not be reported.
        Assert.Equal(["Forgetful.Needed", "Forgetful.Listed"], ContentCheck.UnsetReferences()
            .Select(fault => fault.Split(' ')[0]));
        Assert.Single(ContentCheck.DeadButtons([holder.Add<Button>()]));
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        // The same fault in many copies is told once.
        string text = string.Join('\n', faults.Distinct());
        Assert.True(text == "", text);
    }

    sealed class Forgetful : Component
    {
        /// <summary>
        /// The mark only quiets the compiler: the field is null at run time, as is the one element
        /// of Listed.
        /// </summary>
        public SceneObject Needed = null!;
        public SceneObject[] Listed = new SceneObject[1];

        public SceneObject? Optional { get; set; }
    }
}
