/*
 * Checks how forces, mass, velocity, drag, constraints and teleports act on a Rigidbody. FreeBody
 * gives most tests a body without gravity, so that only the test's own input moves it. Velocity
 * writes are readable at once, whereas added forces wait for the next step, and expected values
 * follow from a step of 0.02 s.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

public sealed class ForceTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static Rigidbody FreeBody(float mass)
    {
        var rb = new GameObject("Body").AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.useGravity = false;
        return rb;
    }

    /// <summary>
    /// With force 10, mass 4 and a 0.02 s step, the changes are 0.05 for Force, 0.2 for
    /// Acceleration, 2.5 for Impulse and 10 for VelocityChange. Only Force and Impulse divide by
    /// the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 10f * 0.02f / 4f)]
    [InlineData(ForceMode.Acceleration, 10f * 0.02f)]
    [InlineData(ForceMode.Impulse, 10f / 4f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Each_mode_changes_the_velocity_at_the_next_step(ForceMode mode, float expected)
    {
        var rb = FreeBody(mass: 4f);
        rb.velocity = new Vector3(1f, 0f, 0f);

        rb.AddForce(new Vector3(10f, 0f, 0f), mode);
        rb.AddForce(new Vector3(0f, 10f, 0f), mode);
        // Forces are gathered until the step, so the velocity still reads as it was written.
        Assert.Equal(new Vector3(1f, 0f, 0f), rb.velocity);

        _scene.Steps(1);
        Assert.Equal(1f + expected, rb.velocity.X, 5);
        Assert.Equal(expected, rb.velocity.Y, 5);

        _scene.Steps(1);
        // A second step with no new force leaves the velocity alone, which shows that the gathered
        // forces were used once and then cleared.
        Assert.Equal(1f + expected, rb.velocity.X, 5);
    }

    /// <summary>
    /// NaN compares false with any number, so a test written as mass &lt;= 0 would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(float.NaN)]
    public void A_mass_that_is_not_positive_is_refused_and_logged(float mass)
    {
        var rb = FreeBody(mass: 2f);
        rb.mass = mass;
        rb.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        _scene.Steps(1);

        Assert.Equal(2f, rb.mass);
        // The impulse of 4 divided by the kept mass of 2 gives 2, so the refused value did not
        // reach the simulation either.
        Assert.Equal(2f, rb.velocity.X, 5);
        Assert.Contains(_scene.Host.Log.Errors, e => e.Contains("mass"));
    }

    [Fact]
    public void A_velocity_write_is_read_back_at_once_and_drives_the_step()
    {
        var rb = FreeBody(mass: 1f);
        rb.velocity = new Vector3(5f, -2f, 3f);
        // The z part is dropped on writing, because bodies move only in the x-y plane.
        Assert.Equal(new Vector3(5f, -2f, 0f), rb.velocity);

        _scene.Steps(1);
        Assert.Equal(0.1f, rb.transform.position.X, 5);
        Assert.Equal(-0.04f, rb.transform.position.Y, 5);
    }

    [Fact]
    public void Gravity_and_drag_act_on_the_plane_and_z_stays_as_render_depth()
    {
        var rb = new GameObject("Body").AddComponent<Rigidbody>();
        rb.transform.position = new Vector3(0f, 10f, 0.4f);
        rb.drag = 0f;

        _scene.Steps(50);
        // 50 steps of 0.02 s make one second of gravity, while z keeps its 0.4 untouched.
        Assert.Equal(-9.81f, rb.velocity.Y, 3);
        Assert.Equal(0.4f, rb.transform.position.Z);

        rb.useGravity = false;
        rb.drag = 2f;
        rb.velocity = new Vector3(1f, 0f, 0f);
        _scene.Steps(1);
        // Drag 2 over one step removes 2 × 0.02 = 0.04 of the speed, leaving 0.96.
        Assert.Equal(1f - 2f * 0.02f, rb.velocity.X, 5);
    }

    [Fact]
    public void Frozen_axes_discard_velocity_and_forces()
    {
        var rb = FreeBody(mass: 1f);
        rb.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        rb.velocity = new Vector3(2f, 3f, 0f);
        rb.AddForce(new Vector3(0f, 5f, 0f), ForceMode.Impulse);
        // The frozen y part is gone as soon as it is read back, and the impulse along y adds
        // nothing in the steps that follow.
        Assert.Equal(new Vector3(2f, 0f, 0f), rb.velocity);

        _scene.Steps(10);
        Assert.Equal(0f, rb.transform.position.Y);
        // 10 steps of 0.02 s at speed 2 give 0.4 on the free axis.
        Assert.Equal(0.4f, rb.transform.position.X, 4);
    }

    [Fact]
    public void A_teleport_through_the_transform_or_the_body_moves_the_body()
    {
        var rb = FreeBody(mass: 1f);
        rb.transform.position = new Vector3(3f, 4f, 1f);
        // A write to the transform is checked on the body after a step, while a write to the body
        // shows on the transform at once.
        _scene.Steps(1);
        Assert.Equal(new Vector3(3f, 4f, 1f), rb.position);

        rb.position = new Vector3(-2f, 1f, 1f);
        Assert.Equal(new Vector3(-2f, 1f, 1f), rb.transform.position);
        // The step must not put back the older transform position over the one just set on the
        // body.
        _scene.Steps(1);
        Assert.Equal(new Vector3(-2f, 1f, 1f), rb.position);
    }
}
