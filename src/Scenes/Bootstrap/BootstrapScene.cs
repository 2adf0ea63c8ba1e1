/*
 * Builds the bootstrap node with a lifetime scope that receives the main canvas template and a
 * table of windows. Each entry ties a controller to a name and a template.
 */
using Core.UI.Windows;
using Engine.Composition;
using Engine.SceneGraph;
using Gameplay.DI;
using Gameplay.UI;
using Gameplay.UI.Age;
using Gameplay.UI.Empty;
using Gameplay.UI.Gdpr;
using Gameplay.UI.Username;
using Scenes.Interface;
using Scenes.Windows;

namespace Scenes.Bootstrap;

/// <summary>The first scene: nothing but the windows of the first start's questions.</summary>
public static class BootstrapScene
{
    /// <summary>
    /// A further question at first start needs its own entry here, under the WindowNames constant
    /// it is opened by.
    /// </summary>
    public static LifetimeScope Build() => new Node("Bootstrap").Add(new BootstrapLifetimeScope(
        [MainCanvas.Template],
        new WindowsContainer(
            WindowInfo.For<EmptyWindowController>(WindowNames.Empty, FirstStartTemplates.Empty),
            WindowInfo.For<GdprWindowController>(WindowNames.Gdpr, FirstStartTemplates.Gdpr),
            WindowInfo.For<AgeWindowController>(WindowNames.Age, FirstStartTemplates.Age),
            WindowInfo.For<UsernameWindowController>(WindowNames.Username, FirstStartTemplates.Username))));
}
