/*
 * Checks what the player is told when a bundle file is absent, during a level load, at start-up
 * and in a plain web request. Every test starts from a run whose packaged folder is a private
 * copy, made by WithOwnBundles before the run is built. Remove then deletes files from that copy.
 */
using Cragloft.Game.Core.Model;

namespace Cragloft.Tests.Game.Core;

/// <summary>Runs on a copy of the shipped bundles, from which each case takes one away.</summary>
public sealed class MissingBundleTests() : BareExpedition(WithOwnBundles)
{
    [Theory]
    [InlineData("newlevel")]
    [InlineData("levels")]
    [InlineData("alpine")]
    [InlineData("trailhound")]
    public void ALevelThatLacksABundleNamesItAndLeadsBackToTheGarage(string bundle)
    {
        Run.ExpectError("Failed To Load Level1");
        Remove(bundle);
        Start();
        // Recording starts after Start, so that a garage load during start-up is not counted with
        // the one that confirming the alert causes.
        var raised = Record(GameEvent.LoadGarage);

        Run.Raise(GameEvent.LoadLevel);
        Run.Step(10);
        Screens.OnConfirm();

        Assert.Contains(bundle, Alerts.Single());
        Assert.Single(raised);
        Assert.False(Run.Model<ISceneModel>().LevelLoading);
    }

    [Fact]
    public void TheStartUpDoesWithoutTheShadersButNotWithoutTheItems()
    {
        Remove("shader");
        Remove("items");

        Run.Load("Root");
        Run.Step(10);
        Screens.OnConfirm();

        // Two bundles are gone but one alert is expected: the absent shaders raise none.
        Assert.Contains("items.bundle", Alerts.Single());
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void APlainRequestGetsABundleFromAServerOrSaysWhyNot()
    {
        using var server = new LoopbackServer();
        server["/garage.bundle"] = File.ReadAllBytes(Bundle.PathOf("garage"));
        var (found, missing) = (Bundle.Request(server.Address + "/garage.bundle"),
            Bundle.Request(server.Address + "/other.bundle"));

        // Both requests run side by side, and the steps go on until the slower one has ended.
        Run.Until(() => found.IsDone && missing.IsDone);

        Assert.Equal(["Garage"], found.Bundle!.SceneNames);
        Assert.Contains("other.bundle", missing.Error);
    }

    /// <summary>
    /// Remove really deletes, so without this copy it would destroy the bundles that other tests
    /// read.
    /// </summary>
    static RunOptions WithOwnBundles(RunOptions options)
    {
        string packaged = Path.Combine(options.DataFolder, "Packaged");
        var copies = Directory.CreateDirectory(Path.Combine(packaged, Bundle.PlatformFolder));
        foreach (var file in new DirectoryInfo(Path.Combine(options.PackagedFolder, Bundle.PlatformFolder)).GetFiles())
            file.CopyTo(Path.Combine(copies.FullName, file.Name));
        return options with { PackagedFolder = packaged };
    }

    void Remove(string bundle)
    {
        // The error names the bundle's file, so a test that calls Remove need not expect that
        // error itself.
        Run.ExpectError(bundle + Bundle.Extension);
        File.Delete(Bundle.PathOf(bundle));
    }
}
