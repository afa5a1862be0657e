// Lets the templates still being written say ShapeKind until they move to RendererShape.
global using ShapeKind = Wavebreak.Engine.Rendering.RendererShape;
