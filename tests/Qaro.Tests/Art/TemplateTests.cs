/*
 * Builds each template in turn, lets it live for three frames, checks that its meshes have finite
 * sizes and positions, and destroys it, with one more frame to bring out trouble left behind.
 */
namespace Qaro.Tests;

public class TemplateTests
{
    [Fact]
    public void Every_template_can_be_built_shown_and_destroyed()
    {
        using var rig = new GameRig().Start(StartUpStep.Services);
        Assert.NotEmpty(Templates.All);

        Assert.All(Templates.All.ToList(), template =>
        {
            var node = template.Instantiate();
            rig.Step(3);
            Assert.All(node.AllBelow<MeshView>(), view => Assert.True(
                float.IsFinite(view.Mesh.Bounds.Size.Length()) && float.IsFinite(view.Node.Position.Length()), view.Node.Path));
            node.Destroy();
            rig.Step();
        });
    }
}
