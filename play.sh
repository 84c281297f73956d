#!/usr/bin/env bash
# Installs what is missing, builds the game and plays it. See --help for the options.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_missing "${WINDOW_PACKAGES[@]}"
build_and_run Desktop "$@"
