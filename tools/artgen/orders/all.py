"""Draws every picture of the phone order, the delivery and the serving counter."""
import os, runpy

HERE = os.path.dirname(os.path.abspath(__file__))
for name in ('pizzas', 'scenes'):
    runpy.run_path(os.path.join(HERE, name + '.py'), run_name='__main__')
