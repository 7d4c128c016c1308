"""Draws every picture of the cutting, topping, oven and eating scenes."""
import os, runpy

HERE = os.path.dirname(os.path.abspath(__file__))
for name in ('cutting', 'toppings', 'toppings_ui', 'oven', 'eating'):
    runpy.run_path(os.path.join(HERE, name + '.py'), run_name='__main__')
