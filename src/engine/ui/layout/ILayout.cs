namespace BassFishing.Engine.Ui;

/// <summary>A component with a part in the layout that ends every frame.</summary>
interface ILayout
{
    /// <summary>Settles the node's own size. Children go before their parents.</summary>
    void Measure() { }

    /// <summary>Places the node's children. Parents go before their children.</summary>
    void Arrange() { }
}
