namespace Baker.People.Sculpting;

/// <summary>A value at every point in space. For a shape or a region it is the distance, negative inside.</summary>
internal delegate float Field(Vector3 point);
