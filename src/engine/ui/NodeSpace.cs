namespace BassFishing.Engine.Ui;

/// <summary>A node's pose as the flat canvas sees it.</summary>
public static class NodeSpace
{
    extension(Node node)
    {
        public Matrix3x2 CanvasMatrix
        {
            get
            {
                ref readonly var matrix = ref node.Matrix;
                return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
            }
        }

        public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, node.CanvasMatrix);

        public Vector2 FromCanvas(Vector2 point) => node.InverseTransformPoint(new(point, 0f)).AsVector2();

        /// <summary>Gives the node its resting place under its parent; a position tween on it moves about that place.</summary>
        public void Place(Vector2 place)
        {
            var position = new Vector3(place, 0f);
            if (node.Get<PositionTween>() is { } tween)
            {
                tween.Origin = position;
                position += tween.Offset;
            }
            if (node.LocalPosition != position)
                node.LocalPosition = position;
        }
    }
}
